namespace Quintar.Game.Shell.Main;

/// <summary>
/// The shell that lasts the whole run: scene changes behind the cover, the app-wide popups, stamina, and the pacing of
/// interstitial ads. Its children are popups only; the first that is active in child order is the one the back key hides.
/// </summary>
public sealed partial class MainController : Behaviour, IFeatureShell
{
    public const string TimeOnlineKey = "TimeOnline";

    public static MainController? instance => Shared<MainController>.Value;

    /// <summary>Seconds of play today, in steps of the stamina tick.</summary>
    public int timeOnline { get; set; }

    /// <summary>Raised and read by the lose popup for its own button rule.</summary>
    public int numbPlay { get; set; }

    public static MainController GetInstance() =>
        instance
        ?? Stage.Keep(Screen(MainControllerLayout.Order).Named(nameof(MainController))).Attach(new MainController());

    /// <summary>The layers below reach the shell through <see cref="AppShell"/>, which makes it on first use.</summary>
    public static void Install()
    {
        AppShell.Use(GetInstance, () => instance);
        FeatureShell.Use(GetInstance);
        HomeScreen.Use(() => HomeController.instance);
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
