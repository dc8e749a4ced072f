using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>The play statistics; one row.</summary>
public sealed class GameStatsDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }
    public int enemyKill { get; set; }
    public int bossKill { get; set; }

    /// <summary>The squad's combat power as last shown, already formatted.</summary>
    public string? totalCP { get; set; }
    public int todayenemyKill { get; set; }
    public int todayBossKill { get; set; }
    public int todayLevelPass { get; set; }
    public int todayLevelHardPass { get; set; }

    /// <summary>Days on which the game was started.</summary>
    public int dayActive { get; set; }
    public int userSubGroup { get; set; }
}
