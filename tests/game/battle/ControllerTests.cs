/*
 * Drives the battle controller through scripted input and direct calls, and judges it by the game
 * status, the time scale and what stands on the stage. Pause, slow motion and double speed all act
 * on the one time scale, so several tests check that one of them hands it back correctly to
 * another. The rest cover damage numbers, which depend on a saved player setting and have to share
 * limited room on the screen.
 */
using Quintar.Tests.Support;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Battle;

/// <summary>Pause, the back key, the slow motion and the double speed.</summary>
public sealed class ControllerTests : GameTest
{
    public ControllerTests() => Open(Game, withWaves: false);

    [Fact]
    public void TheBackKeyPausesAndContinuesAndWaitsOutAWonBattleUntilItsRewardsArePaid()
    {
        Play("back");
        Assert.Equal(GameStatus.Pause, Controller.gameStatus);
        Assert.Equal(0, Time.Scale);
        Assert.True(GamePopupInGameController.GetInstance()!.popupPause!.IsActive);

        // The second press undoes the first: the popup goes, the status returns to play and time
        // runs again.
        Play("back\nwait 1");
        Assert.Equal(GameStatus.Play, Controller.gameStatus);
        Assert.Equal(1, Time.Scale);

        // With the win popup up but the win not yet settled, the back key must leave the scene
        // where it is.
        GamePopupInGameController.GetInstance()!.ShowPopupWin();
        Play("back\nwait 1");
        Assert.Equal(BattleScenes.GamePlay, Stage.SceneName);

        // This flag is all that differs from the press before, and now the same key leads home.
        Controller.isWinSettled = true;
        Play("back\nuntil HomeScene");
    }

    [Fact]
    public void NothingLeavesOrPausesWhileTheSlowMotionRuns()
    {
        bool ended = false;
        Controller.DoSlowMotion(() => ended = true);
        // The status is set by hand so that a pause getting through would show as a change to
        // Pause, and a back key getting through as a change of scene.
        Controller.gameStatus = GameStatus.GameOver;
        Play("back");
        Controller.PauseGame();
        Assert.Equal(GameStatus.GameOver, Controller.gameStatus);
        Assert.Equal(BattleScenes.GamePlay, Stage.SceneName);
        Assert.True(Time.Scale < 1);

        Game.Wait(1);
        Assert.True(ended);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ASlowMotionThatStartsAboveNormalSpeedEndsInTheNextFrame()
    {
        bool ended = false;
        // A factor of 2 lies above normal speed, so there is nothing to slow down: the scale reads
        // 1 at once and the callback has run after a single frame.
        Controller._slowMotionFactor = 2;
        Controller.DoSlowMotion(() => ended = true);
        Assert.Equal(1, Time.Scale);
        Game.Step();
        Assert.True(ended);
    }

    [Fact]
    public void DoubleSpeedIsSlowerInLaterZonesUntilTheNextRequestForNormalSpeed()
    {
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry => entry.zoneID == 2);
        RemoteSettingSaveGame.GetInstance().speedUpLevel = 5;
        Controller.X2SpeedAction();
        Assert.Equal(1.3f, Time.Scale);

        // Continuing sets the speed afresh without the zone's reduction, so 1.3 becomes 1.5.
        // Double speed is still on, which the fully opaque button shows; the next press turns it
        // off and dims the button to 0.5.
        Controller.PauseGame();
        Controller.ContinueGame();
        Assert.Equal(1.5f, Time.Scale);
        Assert.Equal(1, Controller.btnSpeedUp!.Alpha);

        Controller.X2SpeedAction();
        Assert.Equal(1, Time.Scale);
        Assert.Equal(0.5f, Controller.btnSpeedUp.Alpha);
    }

    [Fact]
    public void DoubleSpeedStaysLockedBelowItsLevel()
    {
        // The required level is put out of the player's reach, so the request changes neither the
        // scale nor the flag.
        RemoteSettingSaveGame.GetInstance().speedUpLevel = 99;
        Controller.X2SpeedAction();
        Assert.Equal(1, Time.Scale);
        Assert.False(Controller.isSpeedUp);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(12, 0, 0)]
    [InlineData(12, 1, 1)]
    public void ADamageNumberShowsOnlyWhenThereIsDamageAndThePlayerWantsThem(int damage, int setting, int shown)
    {
        Prefs.SetInt(GamePlayController.ShowDamageKey, setting);
        // Only the difference is compared, so numbers already on the stage do not disturb the
        // result.
        int before = Stage.FindAll<TextDamage>().Count;
        Controller.ShowTextDamage(damage, false, Vector3.Zero);
        Assert.Equal(shown, Stage.FindAll<TextDamage>().Count - before);
    }

    [Fact]
    public void ABurstOfHitsShowsNoMoreNumbersAtOnceThanCanBeReadAndRoomReturnsAsTheyFade()
    {
        Prefs.SetInt(GamePlayController.ShowDamageKey, 1);
        // Twice the limit is asked for, spread over a grid of eight columns so that the limit and
        // not crowding refuses the surplus. Hit 9, for example, lands at x = 1.4 - 5 = -3.6 and y
        // = 1.8 - 8 = -6.2.
        for (int hit = 0; hit < TextDamage.MostInFlight * 2; hit++)
            Controller.ShowTextDamage(hit + 1, false, new Vector3(hit % 8 * 1.4f - 5, hit / 8 * 1.8f - 8, 0));
        Assert.Equal(TextDamage.MostInFlight, InFlight());
        Game.Wait(2);
        Assert.Equal(0, InFlight());

        // A bomb's hits in one spot: the numbers go beside and above each other, and those with no room are not shown.
        for (int hit = 0; hit < TextDamage.MostInFlight; hit++)
            Controller.ShowTextDamage(100 + hit, true, Vector3.Zero);
        var shown = Stage
            .FindAll<TextDamage>()
            .Where(text => text.Node.IsActive)
            .Select(text => text.Node.Point)
            .ToList();
        // Fewer than the limit proves that numbers were refused for want of room, since the count
        // alone would have let them all in.
        Assert.InRange(shown.Count, 4, TextDamage.MostInFlight - 1);
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Game.Wait(2);
        Controller.ShowTextDamage(7, true, Vector3.Zero);
        Assert.Equal(1, InFlight());

        // Counts by active node, so a number that has faded no longer takes up room even if it is
        // still found on the stage.
        static int InFlight() => Stage.FindAll<TextDamage>().Count(text => text.Node.IsActive);
    }

    [Theory]
    [InlineData(5.9f, 0)]
    [InlineData(-5.9f, 0)]
    [InlineData(0, 10.5f)]
    [InlineData(5.9f, 10.5f)]
    public void ABombsNumbersByTheEdgeOfTheFieldStayInSight(float x, float y)
    {
        Prefs.SetInt(GamePlayController.ShowDamageKey, 1);
        // Twelve hits on one point push the numbers aside, and values from 10,000 up make them
        // five digits wide, the case most likely to cross an edge.
        for (int hit = 0; hit < 12; hit++)
            Controller.ShowTextDamage(10_000 + hit, false, new Vector3(x, y, 0));
        var view = Camera.View;
        var numbers = Stage.FindAll<TextDamage>().Where(text => text.Node.IsActive).ToList();
        Assert.InRange(numbers.Count, 2, 12);
        foreach (var number in numbers)
        {
            var point = number.Node.Point;
            // Five digits at the height of their pop are some two and a half units wide.
            Assert.InRange(point.X, view.Min.X + 1.2f, view.Max.X - 1.2f);
            // The top keeps a whole unit free, while at the bottom a number's point may lie on the
            // edge itself.
            Assert.InRange(point.Y, view.Min.Y, view.Max.Y - 1);
        }
    }
}
