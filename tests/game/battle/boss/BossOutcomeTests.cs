/*
 * Records one win and one defeat through the outcome rules alone, then restarts the game on the
 * same save to prove that both were stored. Counters and balances are noted first, and the
 * expected values are built from them, so the test does not depend on what the save holds.
 */
using Quintar.Game.Battle.Boss;
using Quintar.Game.Battle.Results;
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Battle.Boss;

/// <summary>A boss hunt's end recorded and paid without a screen, on the real save, and read back by a restart.</summary>
public sealed class BossOutcomeTests : GameTest
{
    static BossHunterManager Bosses => BossHunterManager.GetInstance();

    [Fact]
    public void AWinAtTheBossesHighestLevelRaisesItsStarAndPaysTheRefundAndADefeatIsCountedAlone()
    {
        Game.Prepare("late");
        var boss = Bosses._listBossModel.listBossModel[0];
        int star = Bosses.GetBossDetailWithID(boss.bossID)!.star;
        // A boss without a star is fought at level 1, otherwise at the level equal to its star,
        // where a win earns the next one.
        boss.curLevel = Math.Max(star, 1);
        Bosses.curBossHunter = boss;
        var (coins, gems) = (PlayerState.Record.money, PlayerState.Record.diamond);
        var before = Bosses.GetBossHunterDBModel(boss.bossID, boss.curLevel);
        var (wins, losses, plays) = (before.win, before.lose, before.numbPlay);

        var won = BossOutcome.Win();
        var lost = BossOutcome.Defeat();

        var level = BossLevels.Row(boss, boss.curLevel)!;
        Assert.Equal((EndRewards.WithVip(level.coinRefund), level.gemRefund, 0), (won.Coins, won.Gems, lost.Coins));
        Game.Close();
        // Prepared without naming a save, so the values below come from what was stored.
        Game.Prepare();
        PlayerState.Load();
        var played = Bosses.GetBossHunterDBModel(boss.bossID, boss.curLevel);
        Assert.Equal((wins + 1, losses + 1, plays + 2), (played.win, played.lose, played.numbPlay));
        Assert.Equal(star + 1, Bosses.GetBossDetailWithID(boss.bossID)!.star);
        Assert.Equal((coins + won.Coins, gems + won.Gems), (PlayerState.Record.money, PlayerState.Record.diamond));
    }
}
