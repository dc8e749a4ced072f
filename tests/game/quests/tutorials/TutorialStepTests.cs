using Quintar.Tests.Support;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Quests.Tutorials;

/// <summary>How a campaign win moves the tutorial step on, played on the real scene with a level of one enemy.</summary>
public sealed class TutorialStepTests : GameTest
{
    /// <summary>Zone, stage, the step before, whether the win is a first clear; the step and the pending mark after.</summary>
    public static TheoryData<int, int, int, bool, int, int> Wins =>
        new()
        {
            { 1, 1, 1, false, 1, 1 },
            { 1, 1, 3, false, 3, 0 },
            { 1, 2, 3, true, 3, 0 },
            { 1, 5, 3, false, 4, 1 },
            { 2, 1, 3, false, 3, 0 },
            { 1, 10, 4, true, 4, 1 },
            { 3, 10, 9, true, 8, 1 },
        };

    [Theory, MemberData(nameof(Wins))]
    public void ACampaignWinMovesTheStepAsTheLessonsNeed(
        int zone,
        int stage,
        int before,
        bool firstClear,
        int after,
        int pending
    )
    {
        Open(Game, "middle", zone, stage, shape: OneEnemy);
        var record = PlayerState.Record;
        (record.Tutorial, record.readyTutorial) = (before, 0);
        var row = GameStageManager.GetInstance().GetGameStage(zone, stage);
        if (firstClear)
            row.numbStar = 0;
        else
            row.numbStar = Math.Max(row.numbStar, 1);

        PlayTo(Game, GameStatus.Win);
        Game.Until(() => Controller.isWinSettled, "the win to be paid");
        Assert.Equal((after, pending), (record.Tutorial, record.readyTutorial));
    }

    static void OneEnemy(LevelModel level)
    {
        level.listWaveLevel.RemoveRange(1, level.listWaveLevel.Count - 1);
        var wave = level.listWaveLevel[0];
        wave.listEnemy.RemoveRange(1, wave.listEnemy.Count - 1);
    }
}
