/*
 * Drives BattleOutcome with made-up battle ends and checks stars, coins, gems, scrap and stage
 * records. Each test prepares a save, notes the figures it will compare, settles one or more ends
 * and then restarts the game. Expected values are therefore checked against what was saved, not
 * against objects still in memory.
 */
using Quintar.Game.Battle.Results;
using Quintar.Game.Battle.Scene;
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Battle.Results;

/// <summary>A battle's end decided, recorded and paid without a screen, on the real save, and read back by a restart.</summary>
public sealed class BattleOutcomeTests : GameTest
{
    /// <summary>The stage after the furthest one of the middle save, which it holds with no star.</summary>
    (LevelModel Level, GameStageDBModel Stage) NextStage()
    {
        Game.Prepare("middle");
        PlayerState.Load();
        var record = PlayerState.Record;
        var level = new LevelModel
        {
            zoneId = record.zoneID,
            id = record.stageID + 1,
            itemID = 5,
        };
        return (level, GameStageManager.GetInstance().GetGameStage(level.zoneId, level.id));
    }

    /// <summary>
    /// Every end gathers the same 120 coins, so only the level, the health and the kind of battle
    /// decide the result. Trial and tutorial ends pass no level.
    /// </summary>
    static BattleEnd Ended(LevelModel? level, float health, BattleKind kind = BattleKind.Campaign) =>
        new(kind, level, health, Gathered: 120, Seconds: 75, Selected: null);

    PlayerDataModel Restarted()
    {
        // Preparing without naming a save keeps the one just written. Records and stages fetched
        // earlier are stale after this and must be fetched again.
        Game.Close();
        Game.Prepare();
        PlayerState.Load();
        return PlayerState.Record;
    }

    [Fact]
    public void AWinIsGradedPaidAndRecordedInOneStepThatARestartKeepsWhole()
    {
        var (level, stage) = NextStage();
        var record = PlayerState.Record;
        // Copied as plain values, because the win changes the live record and stage.
        var before = (record.money, record.diamond, record.scrap, stage.dailyPlay);
        Assert.Equal(0, stage.numbStar);

        var won = BattleOutcome.Win(Ended(level, health: 95));

        var payout = won.Payout!;
        Assert.Equal((3, 0, true), (won.Stars, won.PriorStars, won.Won));
        record = Restarted();
        int bonus = BattlePayout.ThreeStarScrap(level.Number);
        Assert.Equal(
            (before.money + payout.Coins, before.diamond + 5, before.scrap + BattlePayout.ScrapPerWin + bonus),
            (record.money, record.diamond, record.scrap)
        );
        var kept = GameStageManager.GetInstance().GetGameStage(level.zoneId, level.id);
        // Three stars pass all three modes, and the win uses up one daily play.
        Assert.Equal((3, 1, 1, 1), (kept.numbStar, kept.easyMode, kept.normalMode, kept.hardMode));
        Assert.Equal(before.dailyPlay + 1, kept.dailyPlay);
        // The stage just won is now the furthest one reached.
        Assert.Equal((level.zoneId, level.id), (record.zoneID, record.stageID));
        // The level's itemID, given as a first-clear gift.
        Assert.NotNull(PlayerState.Model.GetItemModelWithID(5));
    }

    /// <summary>
    /// Health 60 earns one star, which passes the easy mode only. Both ends are on the same stage,
    /// yet its plays rise by one, so the defeat uses none while its coins still add to the win's.
    /// </summary>
    [Fact]
    public void AOneStarWinPassesOnlyTheEasyModeAndADefeatKeepsItsCoinsAndLeavesTheStageAlone()
    {
        var (level, stage) = NextStage();
        var (coins, plays) = (PlayerState.Record.money, stage.dailyPlay);
        var won = BattleOutcome.Win(Ended(level, health: 60));
        var lost = BattleOutcome.Defeat(Ended(level, health: 0));

        Assert.Equal((1, false), (won.Stars, lost.Won));
        var record = Restarted();
        var kept = GameStageManager.GetInstance().GetGameStage(level.zoneId, level.id);
        Assert.Equal((1, 1, 0, 0), (kept.numbStar, kept.easyMode, kept.normalMode, kept.hardMode));
        Assert.Equal(plays + 1, kept.dailyPlay);
        Assert.Equal(coins + won.Payout!.Coins + lost.Payout!.Coins, record.money);
    }

    [Fact]
    public void TheFirstLessonsWinGivesItsHeroAndGemsAndATrialsWinPaysNothing()
    {
        Game.Prepare("start");
        PlayerState.Load();
        var record = PlayerState.Record;
        var before = (record.money, record.diamond);

        var trial = BattleOutcome.Win(Ended(null, health: 100, BattleKind.Trial));
        Assert.Equal((3, null), (trial.Stars, trial.Payout));
        // The restart runs first in this tuple, so the diamonds beside it are read from the
        // reloaded record too.
        Assert.Equal(before, (Restarted().money, PlayerState.Record.diamond));

        // The trial paid nothing, so the figures noted before it still serve as the base for the
        // 100 gems.
        BattleOutcome.Win(Ended(null, health: 100, BattleKind.Tutorial));
        record = Restarted();
        Assert.Equal((before.diamond + 100, 1, 1), (record.diamond, record.mainHero, record.Tutorial));
        Assert.NotNull(PlayerState.Model.GetMainHeroWithId(1));
    }
}
