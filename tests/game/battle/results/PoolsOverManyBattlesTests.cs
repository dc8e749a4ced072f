using Quintar.Game.Battle.Results;
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Battle.Results;

/// <summary>Battle after battle, replayed from the win popup as a player replays them.</summary>
public sealed class PoolsOverManyBattlesTests : GameTest
{
    [Fact]
    public void FiftyBattlesLeaveThePoolsAndTheKeptNodesNoLargerThanFive()
    {
        // Two waves keep each battle short and still fill the field twice.
        Open(Game, zone: 1, stage: 2, shape: level => level.listWaveLevel = level.listWaveLevel[..2]);
        // A battle's pools are its own, so each is measured at its win, when it has made all it needs; a battle now and
        // then gets a little less, so the largest of five is held against the largest of the last five.
        var made = new List<int>();
        int kept = 0;
        for (int battle = 1; battle <= 50; battle++)
        {
            made.Add(WinAndReplay());
            if (battle == 5)
                kept = KeptNodes;
        }

        Assert.InRange(made[^5..].Max(), 1, made[..5].Max());
        Assert.InRange(KeptNodes, 1, kept);
    }

    /// <summary>Every node that outlives a scene: the shell, its popups, and whatever a battle left behind.</summary>
    static int KeptNodes => Count(Stage.Persistent);

    static int Count(Node node) => 1 + node.Children.Sum(Count);

    /// <returns>What the pools made for the battle.</returns>
    int WinAndReplay()
    {
        var battle = Controller;
        PlayTo(Game, GameStatus.Win);
        Game.Until(() => battle.isWinSettled, "the win to be paid");
        int made = Pool.TotalMade;
        // A new day, so that the daily plays never run out.
        GameStageManager.GetInstance().ResetDailyPlay();
        // The same draws each time, so that every battle asks the pools for the same crowd.
        Rng.Seed(Driver.DefaultSeed);
        Stage.Scene.GetBelow<PopupWinController>()!.ReplayAction();
        Game.Until(
            () => GamePlayController.instance is { } next && next != battle && Castle is { isFinishLoad: true },
            "the replay's heroes"
        );
        return made;
    }
}
