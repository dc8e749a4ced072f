using Quintar.Game.Online.Leaderboards;

namespace Quintar.Game.Battle.Results;

/// <summary>The rank message of a lost battle, from the enemies still on the field when the castle fell.</summary>
public static class LoseRank
{
    public static string CheckTopOnLose(
        this TopUserManager bests,
        LevelModel currentLevel,
        float timePlay,
        float bloodPecent
    ) => bests.CheckTopOnLose(currentLevel, timePlay, EnemyWaveManager.Instance?.listEnemy.Count ?? 0);
}
