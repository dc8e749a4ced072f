namespace Quintar.Game.Economy.Gifts;

/// <summary>Pays the coins earned while away, or twice as many after a video. Either way it pays once.</summary>
public sealed class OfflineCoinsClaim : Behaviour
{
    const string DoubledKey = "x2CoinsOffline";

    public int coinsBonus;
    public int bonusMinutes;

    /// <summary>Set by the first payment of either kind; a pending video's reward then pays nothing more.</summary>
    public bool isClaim;

    public Label? lblCoins;
    public Label? lblTimes;
    public Label? lblCurCoins;
    public ButtonView? btnX2;
    public RewardedVideoOffer video = null!;

    int Amount => coinsBonus * bonusMinutes;

    protected override void OnStarted() => btnX2?.Interactable = ZTHelper.checkInternetAvail();

    public void SetOfflineCoinData(int coinsBonus, int bonusMinutes)
    {
        (this.coinsBonus, this.bonusMinutes, isClaim) = (coinsBonus, bonusMinutes, false);
        lblCoins?.Text = ZTHelper.FormatGameMoney(Amount);
        lblTimes?.Text = ZTHelper.ForMatTimeCounter(bonusMinutes * 60);
        lblCurCoins?.Text = Phrases.PerMinute(coinsBonus);
    }

    public void ClaimCoinsAction() => Pay(1);

    public void X2CoinAction() => video.ShowVideo(ClaimOfflineCoins);

    /// <summary>The doubled payment, once the video has been watched.</summary>
    public void ClaimOfflineCoins()
    {
        if (Node.IsActive && Pay(2))
        {
            Prefs.Add(DoubledKey);
            Prefs.Save();
        }
    }

    bool Pay(int times)
    {
        if (isClaim)
            return false;

        isClaim = true;
        int coins = Amount * times;
        Ledger.Grant(new Purse(Coins: coins), CurrencyDestination.SellItem, () =>
        {
            Prefs.SetInt(OfflineCoinManager.MinutesKey, 0);
            Prefs.Save();
        });
        AppShell.Current.ShowPopupAddMoney(coins, 0, 0, 0, "");
        OfflineCoinManager.instance?.Hide();
        Close();
        return true;
    }

    /// <summary>Closes at once, even within the host's guard, and takes the host's dark filter with it.</summary>
    public void Close()
    {
        if (Node.Get<PopupController>() is { } popup)
            popup.ClosePopup();
        else
            Node.SetActive(false);
        if (GamePopupController.GetInstance() is { } host && host.curPopup == Node)
            host.HideBlackFilter();
    }
}
