/*
 * Fills the cannon cells from CannonManager's list and runs the single unlock button. ChooseTarget
 * puts the first locked cannon in curCannon, and UnlockCannon checks the player's level, pays and
 * unlocks that one. On success its cell is refreshed and ChooseTarget runs again, so the button
 * moves on to the next locked cannon or disappears.
 */
namespace Quintar.Game.Progression.Castle;

/// <summary>The cannons page: a cell for each cannon, and one button that unlocks the first still locked.</summary>
public sealed class CannonTabControl : Behaviour
{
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
        // Cells are paired with cannons by position: spare cells are hidden, and cannons beyond
        // the last cell are not shown.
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

        // The level is checked before the ledger is asked, so a press that comes too early costs
        // nothing.
        if (GlobalLevel() < target.levelUnLock)
        {
            AppShell.Current.ShowAlert("", $"Need pass Level {target.levelUnLock} to used");
            return;
        }

        var cost = new Cost(Coins: target.unlockCoins, Gems: target.unlockGem, Research: target.unlockResearchPoint);
        var manager = cannonManager ??= CannonManager.GetInstance();
        if (Ledger.Spend(cost, CurrencyDestination.UpgradingItem, () => manager.UnlockCannon(target), UnlockShortfall))
            Unlocked(target);
    }

    static readonly Shortfall UnlockShortfall = new(Research: "short_research_unlock", CoinsFirst: true);

    void Unlocked(CannonModel target)
    {
        // Finds the cell by id, while ReloadListCannon pairs by list position, so the two agree
        // only if ids run 1, 2, 3 in list order. An id with no cell skips the refresh.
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
        // Shows one currency, tried in the order coins, gems, research: a target with 0 coins and
        // 50 gems shows the 50 gems.
        string? price =
            target.unlockCoins > 0 ? ZTHelper.Priced(0, target.unlockCoins)
            : target.unlockGem > 0 ? ZTHelper.Priced(1, target.unlockGem)
            : target.unlockResearchPoint > 0 ? ZTHelper.Priced(2, target.unlockResearchPoint)
            : null;
        if (price != null)
            lblPriceUnlock.Text = price;
    }
}
