/*
 * Plays a new player's first battle and checks how its lessons hold the fight, take taps and end.
 * The constructor writes a fresh save, loads the tutorial battle and plays to the first tap
 * lesson, so a test starts with that lesson on screen. Tests that go further must first wait out
 * the second in which the lesson ignores taps. Battle, wall and wave state is read through the
 * game's own singletons.
 */
using Quintar.Game.Quests.Tutorials.Battle;
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Tutorials;

namespace Quintar.Tests.Game.Quests.Tutorials;

public sealed class FirstBattleTests : GameTest
{
    const int LessonGems = 100;

    readonly TutorialController lessons;

    /// <summary>A new player's first battle, past its opening.</summary>
    public FirstBattleTests()
    {
        new SaveBuilder().Save();
        Stage.Load(BattleScenes.Tutorial);
        Game.Step();
        lessons = Stage.Find<TutorialController>()!;
        FirstBattleSteps.PassTheOpening(Game);
        Play("until TapLesson/LessonHand");
    }

    static GamePlayController Battle => GamePlayController.instance!;

    [Fact]
    public void ALessonHoldsTheBattleAndTakesNoTapInItsFirstSecond()
    {
        Assert.Equal(GameStatus.Idle, Battle.gameStatus);
        Game.Tap("TapLesson/TapToContinue");
        Assert.True(Sight.Shows("TapLesson"));
        // 1.1 s is just past the second in which taps are refused, so the same tap now closes the
        // lesson and the battle leaves Idle for Play.
        Game.Wait(1.1f);
        Game.Tap("TapLesson/TapToContinue");
        Assert.False(Sight.Shows("TapLesson"));
        Assert.Equal(GameStatus.Play, Battle.gameStatus);
    }

    /// <summary>The enemies walk in from above the view; a lesson that holds the battle holds them where they stand.</summary>
    [Fact]
    public void ASkillLessonHoldsTheEnemiesWhereTheyStandAndTheWallWhole()
    {
        Game.Wait(1.1f);
        Game.Tap("TapLesson/TapToContinue");
        Play("until SkillLesson/LessonSkill");
        // Each looks at the battle's state every tenth of a second.
        Game.Wait(0.5f);
        var enemies = EnemyWaveManager.Instance!.listEnemy.Where(enemy => enemy.Node.IsActive).ToList();
        var standing = enemies.Select(enemy => enemy.Node.Point).ToList();
        float wall = CastleIngameController.GetInstance()!.curBlood;
        Game.Wait(8);
        // Without an enemy on the field the two lists of points would be equal whatever the lesson
        // did.
        Assert.NotEmpty(enemies);
        Assert.Equal(standing, enemies.Select(enemy => enemy.Node.Point));
        Assert.Equal(wall, CastleIngameController.GetInstance()!.curBlood);
    }

    [Fact]
    public void TheTapLessonsWordsLeaveTheStageBannerClear()
    {
        var banner = Stage.Find<PanelWaveStep>()!._imgStageFrame.Node.Box.OnCanvas;
        var words = lessons.stepsObj[0].chatBox.Box.OnCanvas;
        Assert.False(words.Overlaps(banner), $"The words at {words} cover the banner at {banner}.");
    }

    [Fact]
    public void AfterTheWinNoLessonOpensAndSkipNeitherShowsNorPaysAgain()
    {
        Game.Wait(1.1f);
        Game.Tap("TapLesson/TapToContinue");
        // Read before the win, so the sum below covers the win and the skip together: exactly one
        // payment of 100.
        int gems = PlayerState.Record.diamond;
        GamePopupInGameController.GetInstance()!.ShowPopupWin();
        Game.Wait(20);
        Assert.False(Sight.Shows("SkillLesson") || Sight.Shows("Skip"));
        lessons.SkipTutorial();
        Game.Wait(3);
        Assert.Equal(gems + LessonGems, PlayerState.Record.diamond);
        Assert.Equal(1, PlayerState.Record.Tutorial);
    }
}
