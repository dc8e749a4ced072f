namespace Quintar.Game.Battle.Waves;

/// <summary>What a kill adds to the battle's statistics and to the player's counts of the day and of all time.</summary>
public static class KillTally
{
    public static void Count(EnemyModel model)
    {
        GameStats.Instance?.AddNewKillStat(model.charID, 1);
        var stats = PlayerManager.GetInstance().gameStatsDBModel;
        stats.enemyKill += 1;
        stats.todayenemyKill += 1;
        if (model.enemyType == EnemyType.Boss)
        {
            stats.bossKill += 1;
            stats.todayBossKill += 1;
        }
    }
}
