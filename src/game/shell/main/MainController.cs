namespace Quintar.Game.Shell.Main;

/// <summary>
/// The shell that lasts the whole run: scene changes behind the cover, the app-wide popups, stamina, and the pacing of
/// interstitial ads. Its children are popups only; the first that is active in child order is the one the back key hides.
/// </summary>
public sealed partial class MainController : Behaviour
{
    public const string TimeOnlineKey = "TimeOnline";

    public static MainController? instance => Shared<MainController>.Value;

    /// <summary>Seconds of play today, in steps of the stamina tick.</summary>
    public int timeOnline;

    /// <summary>Raised and read by the lose popup for its own button rule.</summary>
    public int numbPlay;

    public static MainController GetInstance() =>
        instance
        ?? Stage.Keep(Screen(MainControllerLayout.Order).Named(nameof(MainController))).Attach(new MainController());

    /// <summary>The shell takes what the layers below it ask of it, and is made by the first ask.</summary>
    public static void Install()
    {
        var asks = ShellAsks.Taken;
        asks.AlertAsked += alert => GetInstance().ShowAlert(alert.title, alert.text);
        asks.LoadingAsked += show => GetInstance().ShowPopupLoading(show);
        asks.QuestionAsked += question =>
            GetInstance()
                .ShowPopupConfirm(
                    question.Title,
                    question.Content,
                    question.YesCaption,
                    question.YesAction,
                    question.NoAction,
                    question.RefuseCaption
                );
        asks.SceneAsked += (scene, begun) => begun.Given = GetInstance().goToScecen(scene);
        asks.PopupAsked += popup => GetInstance().Show(popup);
        asks.NodeAsked += answer => answer.Value = GetInstance().Node;
        asks.TopPopupClosing += closed => closed.Given = GetInstance().CloseCurrentPopup();
        asks.QuestionDismissed += () => instance?.popupConfirm.OrNull()?.Get<PopupController>()?.ClosePopup();
        asks.AddedMoneyShown += added =>
            GetInstance().ShowPopupAddMoney(added.Coins, added.Gems, added.Stamina, added.RaidTickets, added.VipText);
    }

    void Show(ShellAsks.ShellPopup popup)
    {
        Action show = popup switch
        {
            ShellAsks.ShellPopup.AlliesPack => showPopupAlliesPack,
            ShellAsks.ShellPopup.LuckySpin => ShowPopupLuckySpin,
            ShellAsks.ShellPopup.Subscribe => ShowPopupSubscribe,
            ShellAsks.ShellPopup.Money => ShowPopupMoney,
            ShellAsks.ShellPopup.LuckySpinGold => ShowPopupLuckySpinGold,
            ShellAsks.ShellPopup.TopUser => ShowPopupTopUser,
            ShellAsks.ShellPopup.Rate => ShowPopupRate,
            ShellAsks.ShellPopup.QuitGame => ShowPopupQuitGame,
            ShellAsks.ShellPopup.Profile => ShowPopupProfile,
            ShellAsks.ShellPopup.FinishTutorial => ShowPopupFinishTutorial,
            ShellAsks.ShellPopup.ExchangeGem => ShowPopupExchangeGem,
            ShellAsks.ShellPopup.CityTax => ShowPopupCityTax,
            ShellAsks.ShellPopup.BonusStartPack => ShowPopupBonusStartPack,
            ShellAsks.ShellPopup.BonusSpecialPack => ShowPopupBonusSpecialPack,
            _ => throw new ArgumentOutOfRangeException(nameof(popup)),
        };
        show();
    }

    protected override void OnCreated()
    {
        // A shell made by a second start-up gives way to the first, whose popups are open.
        if (Shared<MainController>.GetOrCreate(() => this) != this)
        {
            Node.Destroy();
            return;
        }

        Host.Current.LowMemory += ReleaseUnusedAssets;
        timeOnline = Prefs.GetInt(TimeOnlineKey);
        Stage.Keep(Node);
        if (coverScenePopup.OrNull() != null)
            Stage.Keep(coverScenePopup!);
        Restart(ref staminaIncrease, StaminaAndOnlineTime());
        Services.Ads.Interstitial.Closed += RequestInterstitial;
        RequestInterstitial();
    }

    protected override void OnDestroyed()
    {
        Host.Current.LowMemory -= ReleaseUnusedAssets;
        if (instance == null)
            Services.Ads.Interstitial.Closed -= RequestInterstitial;
    }

    protected override void OnAppPause(bool paused) => Services.Ads.SetPaused(paused);

    /// <summary>The back key's first say: true when it closed something, or when the cover is up.</summary>
    public bool CloseCurrentPopup()
    {
        if (coverScenePopup.OrNull() is { IsActive: true })
            return true;

        if (Node.Children.FirstOrDefault(child => child.ActiveSelf) is not { } popup)
            return false;

        popup.SetActive(false);
        return true;
    }
}
