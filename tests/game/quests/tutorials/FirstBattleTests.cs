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
        Game.Wait(1.1f);
        Game.Tap("TapLesson/TapToContinue");
        Assert.False(Sight.Shows("TapLesson"));
        Assert.Equal(GameStatus.Play, Battle.gameStatus);
    }

    [Fact]
    public void AfterTheWinNoLessonOpensAndSkipNeitherShowsNorPaysAgain()
    {
        Game.Wait(1.1f);
        Game.Tap("TapLesson/TapToContinue");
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
