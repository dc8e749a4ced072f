/*
 * Tests parts of the battle display without opening a battle: each is built by hand, given the
 * labels and nodes it writes to, and put on the stage. A test then calls it as the game would,
 * lets time pass and reads its text, alpha or fill. Most waits stop shortly before or after a
 * change is due, so altering a duration in the game means altering them too.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Battle;

/// <summary>The pieces of the battle screen, each on an empty stage.</summary>
public sealed class HudTests : GameTest
{
    /// <summary>
    /// Lasts five seconds and is shared by the buff tests, so no test may change it.
    /// </summary>
    static readonly SkillModel timed = new()
    {
        skillID = 1,
        Kind = SkillKind.Active,
        duaration = 5,
    };

    BuffDebuffUIController BuffBar()
    {
        var bar = new BuffDebuffUIController();
        var grid = Stage.Add(Screen(0, Column(10).Named("Buffs"))).Children[0];
        bar._gridGroup = grid;
        // The grid is assigned before the controller is attached, so it is there from the
        // controller's first moment on the stage.
        grid.Attach(bar);
        return bar;
    }

    [Fact]
    public void ABuffRenewedWhileItShowsKeepsItsOneIconAndItsTimer()
    {
        var bar = BuffBar();
        bar.AddBuff(timed, null);
        Game.Wait(1);
        bar.AddBuff(timed, null);
        Assert.Equal(1, bar.Shown);

        // This makes 5.1 seconds since the first add but only 4.1 since the renewal. The icon is
        // gone, so renewing neither adds an icon nor restarts the five seconds.
        Game.Wait(4.1f);
        Assert.Equal(0, bar.Shown);
    }

    [Fact]
    public void ATimedIconCountsDownAndAReusedOneIsSeenAgain()
    {
        var bar = BuffBar();
        bar.AddBuff(timed, null);
        var icon = Stage.FindAll<BuffInfoUI>().Single();
        Game.Wait(0.21f);
        // About 4.79 seconds remain and the label shows 4, so the countdown rounds down.
        Assert.Equal("4", icon.lblTime!.Text);
        Game.Wait(5);
        Assert.False(icon.Node.IsActive);

        // The passive skill takes over the icon just hidden, so the old alpha and countdown text
        // have to be reset. It has no timer, hence it still shows ten seconds later.
        bar.AddBuff(new SkillModel { skillID = 2, Kind = SkillKind.Passive }, null);
        Assert.True(icon.Node.IsActive);
        Assert.Equal(1, icon.fade.Alpha);
        Assert.Equal("", icon.lblTime.Text);
        Game.Wait(10);
        Assert.Equal(1, bar.Shown);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(8, 8)]
    [InlineData(45, 20)]
    public void AWaveCellFillsOverItsDelayButNeverLongerThanTwentySeconds(float delay, float seconds)
    {
        var cell = Quintar.Game.Battle.Scene.WaveCellLayout.Template.Create(Stage.Add(Screen(0)));
        cell.StartLevel(delay);
        // Checked 0.3 seconds before the expected end and 0.2 after it. For a delay of 0 the end
        // is at 5 seconds, for 45 it is at 20.
        Game.Wait(seconds - 0.3f);
        Assert.InRange(cell.imgFill.Fill, 0.8f, 1);
        Assert.True(cell.upgradeProgress);
        Game.Wait(0.5f);
        Assert.False(cell.upgradeProgress);
    }

    [Theory]
    [InlineData(10, 10, "Final Wave")]
    [InlineData(3, 10, "Wave 3/10")]
    public void TheBannerNamesEachWaveAndTheLastOne(int wave, int total, string text)
    {
        var panel = new PanelWaveStep
        {
            _imgStageFrame = new AlphaGroup(),
            _imgWaveFrame = new AlphaGroup(),
            _txtStage = new Label(),
            _txtStageContent = new Label(),
            _txtWave = new Label(),
        };
        Stage.Add(new Node().With(panel, panel._txtWave).Holding(new Node().With(panel._imgWaveFrame)));
        panel.ShowWave(wave, total);
        Assert.Equal(text, panel._txtWave.Text);
        // A quarter of a second in, the frame must be partway through its fade, neither hidden nor
        // fully shown.
        Game.Wait(0.25f);
        Assert.InRange(panel._imgWaveFrame.Alpha, 0.2f, 0.95f);
    }

    [Fact]
    public void TheCoinCounterCountsUpAndARestartEndsOnTheNewerTotal()
    {
        var counter = new CoinGroup { _textContent = new Label(), imgCoins = new Node() };
        Stage.Add(new Node().With(counter, counter._textContent));
        counter.SetText(100);
        Game.Wait(0.25f);
        Assert.InRange(counter._score, 1, 99);
        // Restarted in mid-count, the counter must end on 150 and not be overwritten by the first
        // count's 100.
        counter.SetText(150);
        Game.Wait(0.6f);
        Assert.Equal("150", counter._textContent.Text);
    }

    [Fact]
    public void KillsAreCountedByEnemyAndHandedOverOnce()
    {
        var stats = Stage.Add(new Node()).Attach(new GameStats());
        foreach (int enemy in new[] { 7, 7, 12, 7 })
            stats.AddNewKillStat(enemy, 1);
        Assert.Equal(new Dictionary<int, int> { [7] = 3, [12] = 1 }, stats.Kills);

        stats.SaveIngameStats();
        Assert.Empty(stats.Kills);
        Assert.Equal(3, PlayerManager.GetInstance().GetCurrentKillQuest(QuestSequenceType.Complete, 7));

        // The first instance keeps its place; a second one's node is destroyed by the time a frame
        // has passed.
        var second = Stage.Add(new Node()).Attach(new GameStats());
        Game.Step();
        Assert.Same(stats, GameStats.Instance);
        Assert.True(second.Node.IsDestroyed);
    }
}
