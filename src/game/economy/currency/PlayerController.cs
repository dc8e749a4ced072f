namespace Quintar.Game.Economy.Currency;

/// <summary>The currency bar: the wallet at a glance, and the ways to more gems. Code that changes the wallet refreshes it.</summary>
public sealed class PlayerController : Behaviour
{
    /// <summary>The currency bar, where one is on the stage, shows the wallet anew.</summary>
    public static void RefreshWallet()
    {
        foreach (var bar in Stage.Scene.GetAllBelow<PlayerController>())
            bar.UpdatePlayerData();
    }

    public Label? lblMoney;
    public Label? lblGem;
    public Label? lblReSearchPoint;
    public Label? lblstamina;
    public Label? lblScrap;

    /// <summary>The fourth place shows one of these at a time.</summary>
    public Node? scrapObj;
    public Node? researchObj;

    protected override void OnEnabled()
    {
        PlayerEvents.Instance.WalletChanged += UpdatePlayerData;
        UpdatePlayerData();
    }

    protected override void OnDisabled() => PlayerEvents.Instance.WalletChanged -= UpdatePlayerData;

    public void UpdatePlayerData()
    {
        var record = PlayerState.Record;
        Write(lblMoney, record.money);
        Write(lblGem, record.diamond);
        Write(lblReSearchPoint, record.reSearchPoint);
        Write(lblstamina, record.stamina);
        Write(lblScrap, record.scrap);
    }

    public void AddMoneyAction()
    {
        AppShell.Current.ShowPopupMoney();
        Services.Analytics.Log("gem_pack_acvite");
    }

    public void ExchangeAction() => AppShell.Current.ShowPopupExchangeGem();

    public void ShowScrap() => ShowFourth(scrapObj, researchObj);

    public void ShowReaseach() => ShowFourth(researchObj, scrapObj);

    static void ShowFourth(Node? shown, Node? hidden)
    {
        shown?.SetActive(true);
        hidden?.SetActive(false);
    }

    static void Write(Label? label, double amount) => label?.Text = ZTHelper.FormatGameMoney(amount);
}
