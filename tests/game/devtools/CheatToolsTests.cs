/*
 * Drives the cheat button and panel with simulated presses and calls the cheat actions directly.
 * One helper starts the game again with the development switch on or off, and another puts a
 * button on the stage for the press tests. The panel is reached through CheatPanel.Instance, which
 * makes a new one once a scene change has destroyed the old. The wallet test reopens the save to
 * see that the cheats were stored.
 */
using Quintar.Game.Devtools;
using Quintar.Game.Devtools.Cheats;
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Devtools;

/// <summary>The cheat button and panel: reached only in a development run, opened by a click or a long press.</summary>
public sealed class CheatToolsTests : SaveTest
{
    static bool PanelShown => Stage.Find<CheatPanel>() != null;

    /// <summary>
    /// The switch is set between Close and Prepare, so the game is prepared with it already in
    /// place. The short wait gives the home scene time to set itself up.
    /// </summary>
    void AtHome(bool dev)
    {
        Game.Close();
        Game.Dev = dev;
        Game.Prepare();
        PlayerState.Load();
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Load(HomeSceneLayout.Scene);
        Game.Wait(0.5f);
    }

    [Fact]
    public void WithoutTheDevelopmentSwitchNeitherTheCheatButtonNorTheDebugSceneCanBeReached()
    {
        AtHome(dev: false);
        Assert.Null(Stage.Find<ButtonCheat>());
        Assert.DoesNotContain(DebugSceneLayout.Scene, Stage.SceneNames);
        // Passes whether the call refuses the scene or the scene fails to become current; only
        // arriving there would fail.
        Assert.False(
            MainController.GetInstance().goToScecen(DebugSceneLayout.Scene) && Stage.SceneName == DebugSceneLayout.Scene
        );

        AtHome(dev: true);
        Assert.NotNull(Stage.Find<ButtonCheat>());
        Assert.Contains(DebugSceneLayout.Scene, Stage.SceneNames);
    }

    /// <summary>
    /// The held times lie on both sides of the long press: 1.4 seconds is too short and 1.6 is
    /// enough. A short click opens on release, and a long press opens while still held.
    /// </summary>
    [Theory]
    [InlineData(ButtonAction.Hold, 1.4f, false, false)]
    [InlineData(ButtonAction.Hold, 1.6f, true, true)]
    [InlineData(ButtonAction.Click, 0.1f, false, true)]
    [InlineData(ButtonAction.Click, 1.6f, true, true)]
    public void ALongPressOpensThePanelWhateverTheActionAndAClickOnlyWhenItSaysSo(
        ButtonAction action,
        float heldFor,
        bool openWhileHeld,
        bool openAfterRelease
    )
    {
        var button = Button(action);
        Game.Press(Sight.Middle(button.Node));
        Game.Wait(heldFor);
        bool whileHeld = PanelShown;
        Game.Release(Sight.Middle(button.Node));
        Game.Step();
        Assert.Equal((openWhileHeld, openAfterRelease), (whileHeld, PanelShown));
    }

    [Fact]
    public void APressHeldOnOpensThePanelOnceAndANewPressIsNeededToOpenItAgain()
    {
        var button = Button(ButtonAction.Hold);
        Game.Press(Sight.Middle(button.Node));
        Game.Wait(1.6f);
        CheatPanel.Instance.Hide();
        // Two more seconds are longer than a whole long press, so a timer that started again while
        // held would show the panel.
        Game.Wait(2);
        Assert.False(PanelShown);
        Game.Release(Sight.Middle(button.Node));
        Game.Press(Sight.Middle(button.Node));
        Game.Wait(1.6f);
        Assert.True(PanelShown);
    }

    [Fact]
    public void ThePanelIsMadeAgainAfterASceneChangeTookItAway()
    {
        var first = CheatPanel.Instance;
        Stage.Unload();
        Assert.False(first.Node.Exists());
        Assert.NotSame(first, CheatPanel.Instance);
        Assert.True(CheatPanel.Instance.Node.Exists());
    }

    [Fact]
    public void TheWalletCheatsGoThroughTheWalletAndAreInTheSaveWhenItIsReadAgain()
    {
        (int coins, int gems) = (Wallet.money, Wallet.diamond);
        CheatActions.Coins(10_000);
        CheatActions.Gems(500);
        CheatActions.Gems(-200);
        // Taking more than there is leaves none, as any payment does.
        CheatActions.Coins(-(coins + 20_000));
        // Gains and spending are tallied apart: 10,000 coins gained, and 200 gems used, not the
        // net 300. The failed-to-cover coin payment adds nothing to the first tally.
        Assert.Equal((10_000, 200), (Prefs.GetInt("totalCoins"), Prefs.GetInt("diamondUsed")));
        Game.Step();
        Reopen();
        // Coins stood at coins + 10,000 when coins + 20,000 was taken, so they stop at 0. Gems are
        // 500 - 200 = 300 up.
        Assert.Equal((0, gems + 300), (Wallet.money, Wallet.diamond));
    }

    [Fact]
    public void ResettingSkillsOutsideABattleFindsNoButtonsAndDoesNothing()
    {
        var panel = CheatPanel.Instance;
        panel.ResetSkills();
        Assert.Null(panel._heroSkill1);
        Assert.Null(panel._heroSkill3);
    }

    /// <summary>
    /// Two steps let the new button start before a press is sent to its middle.
    /// </summary>
    ButtonCheat Button(ButtonAction action)
    {
        Stage.Add(CheatButtonLayout.Build(action));
        Game.Step(2);
        return Stage.Find<ButtonCheat>()!;
    }
}
