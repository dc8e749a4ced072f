/*
 * Stages the title scene, a scene change and the popups that sit above the scenes. The title
 * entries load the real Splash scene, and the popup entries create a main controller over the home
 * backdrop and hand it to a callback. The home popups go through a separate host,
 * GamePopupController, with a template made here. Timing matters throughout, since the wait
 * decides which moment of an animation is left on screen.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Shell;

/// <summary>The title, the cover of a scene change, and the shell's own popups.</summary>
sealed class ShellShowcase : IShowcase
{
    /// <summary>
    /// Both title entries take the same path and differ only in the wait. The two save notices go
    /// through SaveFolder.Notify and ignore the controller they are handed, while the went-back
    /// notice calls ShowAlert itself.
    /// </summary>
    public IEnumerable<Entry> Entries =>
        [
            new("shell/title", game => Titled(game, seconds: 7)),
            new("shell/title-loading", game => Titled(game, seconds: 1)),
            new("shell/cover", Cover),
            Entry.Of("shell/loading-text", LoadingLabel, seconds: 1.2f),
            Shell("shell/alert", main =>
                main.ShowAlert(Lang.Text("alert_offline_title"), Lang.Text("alert_check_internet"))
            ),
            Shell("shell/save-salvaged", _ => SaveFolder.Notify(SalvagedSave), seconds: 1),
            Shell("shell/save-restored", _ => SaveFolder.Notify(RestoredFile), seconds: 1),
            Shell("shell/save-went-back", main =>
                main.ShowAlert(
                    Lang.Text(MainController.SaveNoticeTitle),
                    Lang.Format("save_went_back", PlayerManager.DB_NAME)
                )
            ),
            Shell("shell/no-coins", main => main.ShowAlertNoCoins(Lang.Text("short_coins_upgrade"), "")),
            Shell("shell/no-gems", main => main.ShowAlertNoGem(Lang.Text("short_gems_buy"), "")),
            Shell("shell/confirm", main =>
                main.ShowPopupConfirm(Lang.Text("sell_title"), Lang.Text("sell_notes"), Lang.Text("sell"), null)
            ),
            Shell("shell/quit", main => main.ShowPopupQuitGame()),
            Shell("shell/video-notice", main => main.ShowAlertVideoAds(), seconds: 1),
            Shell("shell/loading-overlay", main => main.ShowPopupLoading(true)),
            new("shell/home-popups", HomePopups),
            Entry.Of("shell/video-offer", () => Screen(0, Backdrop(), VideoOfferSample.Build())),
        ];

    /// <summary>
    /// A database that lost its quests, took its items from its last good copy and set a coin count back, and a file
    /// taken up from its last good copy.
    /// </summary>
    static readonly SaveNotice SalvagedSave = new(
        SaveTrouble.Salvaged,
        PlayerManager.DB_NAME,
        $"{PlayerManager.DB_NAME}.damaged",
        Parts: new SalvagedParts(Lost: ["quests"], AsLastKept: ["items"], Mended: ["wallet"])
    );

    static readonly SaveNotice RestoredFile = new(SaveTrouble.Restored, "user.dat", "user.dat.damaged");

    /// <summary>
    /// The seconds pick the phase: after 1 the splash is still loading, after 7 it shows the title.
    /// </summary>
    static void Titled(Driver game, float seconds)
    {
        game.Prepare("start");
        Stage.Load("Splash");
        game.Wait(seconds);
    }

    static void Cover(Driver game)
    {
        // Waits as long as the finished title entry does, so that Start is there to tap; the 1.3
        // seconds after the tap then stop during the cover.
        Titled(game, seconds: 7);
        game.Tap("Splash/Start");
        game.Wait(1.3f);
    }

    static Node LoadingLabel() =>
        Screen(
            0,
            Backdrop(),
            DimText("Loading", 40)
                .Width(800)
                .With(new LoadingText([.. GameConstant.tipText.Select(tip => (Wording)Key(tip))]))
                .At(Anchor.Center)
        );

    /// <summary>
    /// Prepares without naming a save, unlike the title entries. The controller is created before
    /// the callback runs, so a notice raised there finds it in place.
    /// </summary>
    static Entry Shell(string name, Action<MainController> show, float seconds = 0.6f) => new(name, game =>
        {
            game.Prepare();
            Stage.Add(Screen(0, Backdrop("scenery/home")));
            show(MainControllerLayout.Template.Create(Stage.Persistent));
            game.Wait(seconds);
        });

    /// <summary>The home host's guard: a second tap within the second opens nothing more.</summary>
    static void HomePopups(Driver game)
    {
        game.Prepare();
        // The popup is built hidden, leaving it to its PopupController to show it. It closes
        // through a static method because the host does not exist yet when this template is
        // written.
        var settings = new Template("Settings", () =>
            Popup(Key("settings_title"), BodyText(Key("settings_title")).Width(700), CloseHomePopup)
                .With(new PopupController())
                .Hidden()
        );
        Stage.Add(Screen(0, Backdrop("scenery/home")));
        var host = Stage
            .Add(GamePopupLayout.Build(home => home.popupSettingTemplate = settings))
            .Need<GamePopupController>();
        // Called twice with no wait between, so the second call falls inside the guard's second
        // and a single popup should be seen.
        host.ShowPopupSetting();
        host.ShowPopupSetting();
        game.Wait(0.6f);
    }

    /// <summary>
    /// Looks the host up at the moment of closing, and does nothing when there is none.
    /// </summary>
    static void CloseHomePopup() => GamePopupController.GetInstance()?.ClosePopup();
}
