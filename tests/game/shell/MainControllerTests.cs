/*
 * Drives the shell that outlives the scenes: its covered scene changes, its popups and the back
 * key. The constructor defines two small scenes and loads Field, whose Buy button counts presses;
 * a test then creates the shell through Shell. A scene change runs over several frames behind a
 * cover, so tests wait before they look at the new scene. One shell stays in charge at a time,
 * reached through a static accessor.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Shell;

public sealed class MainControllerTests : GameTest
{
    int presses;

    public MainControllerTests()
    {
        Stage.Define("Field", () => Screen(0, Button("Buy", Tone.Go, () => presses++).Named("Buy")).Named("Field"));
        Stage.Define("Camp", () => Screen(0, Title("Camp")).Named("Camp"));
        Stage.Load("Field");
        Game.Step();
    }

    static MainController Main => MainController.GetInstance();

    MainController Shell()
    {
        var main = MainControllerLayout.Template.Create(Stage.Persistent);
        Game.Step();
        return main;
    }

    [Fact]
    public void TheSceneChangesBehindACoverThatTakesEveryPressFromItsFirstFrame()
    {
        Shell();
        // Measured before the cover comes up; the later tap lands on this spot and must not reach
        // Buy.
        var buy = Sight.Middle(Sight.FindAll("Field/Buy").Single());
        Time.Scale = 2;
        Assert.True(Main.goToScecen("Camp"));
        // The change under way refuses a second one, and it has already put the time scale back
        // from 2 to 1.
        Assert.False(Main.goToScecen("Field"));
        Assert.Equal(1, Time.Scale);
        Game.Tap(buy);

        Game.Until(() => Stage.SceneName == "Camp", "the camp");
        Assert.True(Main.IsChangingScene);
        Game.Wait(2.5f);
        Assert.Equal((0, false, false), (presses, Main.IsChangingScene, Main.coverScenePopup!.IsActive));
        Assert.True(Main.goToScecen("Field"));
    }

    [Fact]
    public void ACoverShownAgainWhileItFadesOutStaysUp()
    {
        Shell();
        Main.goToScecen("Camp");
        var cover = Main.coverScenePopup!.Need<CoverSceneController>();
        Assert.Equal(CoverSceneController.SHOW_ANIM, cover.lastState);
        Game.Until(() => !Main.IsChangingScene, "the end of the change");
        Assert.Equal(CoverSceneController.HIDE_ANIM, cover.lastState);

        Main.goToScecen("Field");
        // The first fade-out is still running here; if its end hid the cover, the cover would be
        // gone after this second.
        Game.Wait(1);
        Assert.True(cover.Node.IsActive);
        Assert.Equal(CoverSceneController.SHOW_ANIM, cover.lastState);
    }

    [Fact]
    public void AChangeInAPausedGameDoesNotStall()
    {
        Shell();
        Time.Scale = 0;
        Main.goToScecen("Camp");
        Game.Wait(5);
        Assert.Equal("Camp", Stage.SceneName);
    }

    [Fact]
    public void TheBackKeyHidesTheFirstOpenPopupAtOnceButNothingUnderTheCover()
    {
        var main = Shell();
        main.ShowAlert("Oops", "No network");
        main.ShowPopupQuitGame();
        Game.Wait(0.5f);
        // The quit popup goes first although the alert was opened before it.
        Assert.True(main.CloseCurrentPopup());
        Assert.Equal((true, false), (main.popupAlert!.IsActive, main.popupQuitGame!.IsActive));

        main.goToScecen("Camp");
        Assert.False(main.popupAlert.IsActive);
        main.ShowAlert("Oops", "Still no network");
        // True here means the key was taken, not that a popup was hidden: the cover is up and the
        // alert stays.
        Assert.True(main.CloseCurrentPopup());
        Assert.True(main.popupAlert.IsActive);
    }

    [Fact]
    public void ShortagesAreCountedAndToldInTheShellsOwnWords()
    {
        var main = Shell();
        main.ShowAlertNoCoins("Coins", "ignored");
        main.ShowAlertNoCoins("Coins", "ignored");
        var alert = main.popupNoMoney!.Need<AlertController>();
        Assert.Equal((2, "You do not have enough coins."), (Prefs.GetInt("NoCoinsCount"), alert.lblContent!.Text));
        Assert.Equal(main.Node.Children.Count - 1, main.popupNoMoney.Index);
    }

    [Fact]
    public void ASecondShellGivesWayToTheFirst()
    {
        var first = Shell();
        first.ShowAlert("Kept", "");
        var second = Shell();
        Assert.Equal((true, first), (second.IsDestroyed, MainController.instance));
        Assert.True(first.popupAlert!.IsActive);
    }
}
