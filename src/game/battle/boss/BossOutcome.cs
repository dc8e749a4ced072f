using Quintar.Game.Battle.Results;

namespace Quintar.Game.Battle.Boss;

/// <summary>
/// How a boss hunt ended, recorded and paid in one step as the boss or the wall falls, before its popup opens: a win is
/// counted on the level's record, raises the boss's star when the level was its highest, and pays the level's refunds;
/// a defeat is counted and pays nothing. The popups only show it; a won hunt's prize is drawn and claimed on its popup.
/// </summary>
/// <param name="Boss">The boss hunted, at the level played; none outside a hunt.</param>
/// <param name="Stars">The boss's star record, raised by a win at its highest level.</param>
/// <param name="Played">The record of the boss's level, counted.</param>
/// <param name="Coins">The level's coin refund, with the VIP's half again.</param>
/// <param name="Gems">The level's gem refund.</param>
/// <param name="Seconds">The time played.</param>
public sealed record BossOutcome(
    BossHunterModel? Boss,
    BossHunterDetailModel? Stars,
    BossHunterDBModel? Played,
    int Coins,
    int Gems,
    float Seconds
)
{
    static BossHunterManager Hunts => BossHunterManager.GetInstance();

    /// <summary>The boss fell.</summary>
    public static BossOutcome Win()
    {
        float seconds = EndRewards.TimePlay;
        if (Hunts.curBossHunter is not { } boss)
            return new(null, null, null, 0, 0, seconds);

        var stars = Hunts.GetBossDetailWithID(boss.bossID);
        var played = Hunts.GetBossHunterDBModel(boss.bossID, boss.curLevel);
        var level = BossLevels.Row(boss, boss.curLevel);
        var won = new BossOutcome(
            boss,
            stars,
            played,
            EndRewards.WithVip(level?.coinRefund ?? 0),
            level?.gemRefund ?? 0,
            seconds
        );
        Ledger.Grant(new Purse(won.Coins, won.Gems), CurrencyDestination.Ingame, won.RecordWin);
        return won;
    }

    /// <summary>The wall fell.</summary>
    public static BossOutcome Defeat()
    {
        float seconds = EndRewards.TimePlay;
        if (Hunts.curBossHunter is not { } boss)
        {
            Ledger.Grant(PlayerManager.GetInstance().SaveGameStats);
            return new(null, null, null, 0, 0, seconds);
        }

        var lost = new BossOutcome(boss, null, Hunts.GetBossHunterDBModel(boss.bossID, boss.curLevel), 0, 0, seconds);
        Ledger.Grant(lost.RecordDefeat);
        return lost;
    }

    void RecordWin()
    {
        Played!.win += 1;
        Played.numbPlay += 1;
        if (Stars != null && Boss!.curLevel >= Stars.star)
        {
            Stars.star += 1;
            Hunts.UpgradeBossDetailModel(Stars);
        }

        Hunts.UpgradeBossDBModel(Played);
    }

    void RecordDefeat()
    {
        Played!.lose += 1;
        Played.numbPlay += 1;
        Hunts.UpgradeBossDBModel(Played);
        PlayerManager.GetInstance().SaveGameStats();
    }
}
