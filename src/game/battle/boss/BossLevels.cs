namespace Quintar.Game.Battle.Boss;

/// <summary>The boss levels a player may pick, one star each.</summary>
public static class BossLevels
{
    public const int Most = 9;

    /// <summary>The stat row of a level; a boss without rows has none.</summary>
    public static BossModel? Row(BossHunterModel boss, int level) => boss.listBossModel.ElementAtOrDefault(level - 1);
}
