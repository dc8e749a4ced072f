namespace Quintar.Game.Progression.Castle;

/// <summary>The cannons page: a cell for each cannon, and one button that unlocks the first still locked.</summary>
public sealed class CannonTabControl : Behaviour
{
    public static string TooFewPoints => Lang.Text("short_research_unlock");

    public Node btnUnlock = null!;
    public Label lblPriceUnlock = null!;
    public CannonCellUI[] listCannonCellUI = [];

    public CannonManager? cannonManager;
    public CannonModel? curCannon;
    public CannonDBModel? curCannonDBModel;

    public static int GlobalLevel() => PlayerState.Record.GetLevelNumber();

    protected override void OnStarted()
    {
        cannonManager = CannonManager.GetInstance();
        ReloadListCannon();
        ChooseTarget();
    }

    public void ReloadListCannon()
    {
        var cannons = (cannonManager ??= CannonManager.GetInstance()).listCannonModel;
        for (int i = 0; i < listCannonCellUI.Length; i++)
        {
            listCannonCellUI[i].Node.SetActive(i < cannons.Count);
            if (i < cannons.Count)
                listCannonCellUI[i].SetCannonData(cannons[i]);
        }
    }

    public void UnlockCannon()
    {
        if (curCannon is not { } target)
            return;

        var wallet = PlayerState.Record;
        var shell = MainController.GetInstance();
        if (GlobalLevel() < target.levelUnLock)
            shell.ShowAlert("", $"Need pass Level {target.levelUnLock} to used");
        else if (wallet.money < target.unlockCoins)
            shell.ShowAlertNoCoins("", Lang.Text("short_coins_unlock"));
        else if (wallet.diamond < target.unlockGem)
            shell.ShowAlertNoGem("", Lang.Text("short_gems_unlock"));
        else if (wallet.reSearchPoint < target.unlockResearchPoint)
            shell.ShowAlert("", TooFewPoints);
        else
            Unlock(target, wallet);
    }

    void Unlock(CannonModel target, PlayerDataModel wallet)
    {
        wallet.DecreaseMoney(target.unlockCoins, CurrencyDestination.UpgradingItem);
        wallet.DecreaseDiamond(target.unlockGem, CurrencyDestination.UpgradingItem);
        wallet.DecreaseReSearchPoint(target.unlockResearchPoint, CurrencyDestination.UpgradingItem);
        PlayerManager.GetInstance().SavePlayerData();
        (cannonManager ??= CannonManager.GetInstance()).UnlockCannon(target);
        ItemSpending.Saved();
        if (listCannonCellUI.ElementAtOrDefault(target.id - 1) is { } cell)
            cell.SetCannonData(target);
        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
        ChooseTarget();
    }

    void ChooseTarget()
    {
        curCannon = (cannonManager ??= CannonManager.GetInstance()).listCannonModel.Find(cannon => !cannon.isUnlock);
        btnUnlock.SetActive(curCannon != null);
        if (curCannon is not { } target)
            return;

        curCannonDBModel = cannonManager.FindRow(target.id);
        string? price =
            target.unlockCoins > 0 ? $"<sprite=0> {ZTHelper.FormatGameMoney(target.unlockCoins)}"
            : target.unlockGem > 0 ? $"<sprite=1> {ZTHelper.FormatGameMoney(target.unlockGem)}"
            : target.unlockResearchPoint > 0 ? $"<sprite=2> {ZTHelper.FormatGameMoney(target.unlockResearchPoint)}"
            : null;
        if (price != null)
            lblPriceUnlock.Text = price;
    }
}
