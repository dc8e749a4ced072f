namespace Quintar.Game.Economy.Gifts;

/// <summary>
/// The gift that a push message brought: coins, gems and stamina, the coins doubled after a video. It pays what it
/// showed, once, and clears only that, so that a gift arriving meanwhile waits for the next showing.
/// </summary>
public sealed class NotificationMoneyControl : Behaviour
{
    public const string GemsKey = "GemsBonusFromPushMsg";
    public const string CoinsKey = "CoinBonusFromPushMsg";
    public const string StaminaKey = "StaminasBonusFromPushMsg";
    const string DoubledKey = "x2CoinsPush";
    const float DoubledDelay = 1;

    public int curGemsBonus;
    public int curCoinsBonus;
    public int curStaminasBonus;
    public bool isClaim;

    public Node? itemCoins;
    public Node? itemGems;
    public Node? itemStaminas;
    public Label? lblCoins;
    public Label? lblGems;
    public Label? lblStaminas;
    public ButtonView? btnX2;
    public RewardedVideoOffer video = null!;

    protected override void OnStarted() => btnX2?.Interactable = ZTHelper.checkInternetAvail();

    protected override void OnEnabled()
    {
        isClaim = false;
        curGemsBonus = Pending(GemsKey);
        curCoinsBonus = Pending(CoinsKey);
        curStaminasBonus = Pending(StaminaKey);
        Row(itemCoins, lblCoins, curCoinsBonus);
        Row(itemGems, lblGems, curGemsBonus);
        Row(itemStaminas, lblStaminas, curStaminasBonus);
    }

    /// <summary>A message can carry any number; less than nothing is nothing.</summary>
    static int Pending(string key) => Math.Max(0, Prefs.GetInt(key));

    static void Row(Node? row, Label? label, int amount)
    {
        row?.SetActive(amount > 0);
        label?.Text = ZTHelper.FormatGameMoney(amount);
    }

    public void ClaimCoinsAction()
    {
        if (Pay(coinsTimes: 1) is { } coins)
            Shown(coins);
    }

    public void X2CoinAction()
    {
        if (isClaim || !video.ShowVideo(Doubled))
            return;

        btnX2?.Interactable = false;
    }

    /// <summary>The doubled gift is paid with the video's count at once; it is shown once the video has gone.</summary>
    void Doubled()
    {
        if (!Node.IsActive || isClaim)
            return;

        Prefs.Add(DoubledKey);
        // The doubled amount is worked out at the payment, from what was shown: a second video doubles nothing more.
        if (Pay(coinsTimes: 2) is { } coins)
            After(DoubledDelay, () => Shown(coins));
    }

    /// <returns>The coins paid, or nothing when the gift was paid already.</returns>
    int? Pay(int coinsTimes)
    {
        if (isClaim)
            return null;

        isClaim = true;
        int coins = curCoinsBonus * coinsTimes;
        Ledger.Grant(new Purse(coins, curGemsBonus, Stamina: curStaminasBonus), CurrencyDestination.SellItem, () =>
        {
            Clear(CoinsKey, curCoinsBonus);
            Clear(GemsKey, curGemsBonus);
            Clear(StaminaKey, curStaminasBonus);
            Prefs.Save();
        });
        return coins;
    }

    void Shown(int coins)
    {
        AppShell.Current.ShowPopupAddMoney(coins, curGemsBonus, curStaminasBonus, 0, "");
        Node.Get<PopupController>()?.ClosePopup();
    }

    /// <summary>
    /// A message that came in while the popup was up has put its own amount in the setting: that one stays for the next
    /// showing. Only what this showing read, and paid, is cleared.
    /// </summary>
    static void Clear(string key, int paid)
    {
        if (Math.Max(0, Prefs.GetInt(key)) == paid)
            Prefs.SetInt(key, 0);
    }
}
