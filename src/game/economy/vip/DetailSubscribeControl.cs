/*
 * Decides at each enable whether the VIP player may take the daily gems, and pays them on a tap.
 * OnEnabled ends either in Lock, when the VIP level is too low or the last stamp bears today's
 * date, or in Open. The pref VipUserDailyGift is 1 from the moment a gift is opened until it is
 * paid, so a gift left unclaimed opens again without a look at the date. ClaimGem puts the pref
 * back to 0 and stamps the record, and the date test reads that stamp.
 */
namespace Quintar.Game.Economy.Vip;

/// <summary>The VIP player's popup: the subscription's price and term, and 100 gems to claim once a day.</summary>
public sealed class DetailSubscribeControl : Behaviour
{
    public const int DailyGems = 100;
    const int VipLevel = 2;

    public ButtonView? btnClaim;
    public Node? checkBoxClaim;
    public Label? lblTime;
    public Label? lblDetail;
    public Node? iconVip;
    public double totalTime;
    public bool canClaim;
    public PopupController? popup;

    Routine? countdown;

    static PlayerDataModel Record => PlayerState.Record;

    protected override void OnCreated()
    {
        var tariff = IAPMoneyController.Instance().GetTarrifWithID(PackKind.Subscription);
        lblDetail?.Text = Lang.Format("vip_subscription_terms", tariff == null ? "" : PackPrices.Price(tariff));
    }

    protected override void OnEnabled()
    {
        if (Record.vipLevel < VipLevel)
        {
            Lock();
            return;
        }

        if (Prefs.GetInt(PackCounters.VipUserDailyGift) == 1)
        {
            Open(save: false);
            return;
        }

        var now = Clock.Now;
        // The whole date: the same day of another month is another day.
        if (LastPlay() is { } last && last.Date == now.Date)
        {
            Lock();
            // Seconds to the next midnight on Clock.Now: at 22:30 this is 5400.
            totalTime = (now.Date.AddDays(1) - now).TotalSeconds;
            // Two running countdowns would each take a second off totalTime.
            countdown?.Stop();
            countdown = Run(CountDown());
            return;
        }

        Open(save: true);
    }

    public void ClaimGem()
    {
        if (!canClaim)
            return;

        // Cleared before the grant, so that a second tap stops at the guard above.
        canClaim = false;
        checkBoxClaim?.SetActive(true);
        btnClaim?.Interactable = false;
        Ledger.Grant(new Purse(Gems: DailyGems), CurrencyDestination.Others, () =>
        {
            Prefs.SetInt(PackCounters.VipUserDailyGift, 0);
            Prefs.Save();
            Record.lastTimePlay = Stamps.Time(Clock.Now);
        });
        AppShell.Current.ShowPopupAddMoney(0, DailyGems, 0, 0, "");
        HomeScreen.Current?.ShowNotifiVipUser(false);
        (popup ?? Node.Get<PopupController>())?.ClosePopup();
    }

    public void TermOfUseAction() => TermsOfUse.Open();

    IEnumerator<Wait> CountDown()
    {
        // A last fraction still waits a full second: 2.4 counts three waits, so the gift doesn't
        // open early.
        while (totalTime > 0)
        {
            lblTime?.Text = ZTHelper.ForMatTimeCounter((int)totalTime);
            totalTime--;
            yield return Wait.Seconds(1);
        }

        Open(save: true);
    }

    static DateTime? LastPlay() => Stamps.Read(Record.lastTimePlay);

    void Lock()
    {
        canClaim = false;
        checkBoxClaim?.SetActive(true);
        btnClaim?.Interactable = false;
    }

    /// <summary>
    /// Pass save as false when the pref already holds 1.
    /// </summary>
    void Open(bool save)
    {
        canClaim = true;
        checkBoxClaim?.SetActive(false);
        btnClaim?.Interactable = true;
        lblTime?.Text = "";
        if (!save)
            return;

        Prefs.SetInt(PackCounters.VipUserDailyGift, 1);
        Prefs.Save();
    }
}
