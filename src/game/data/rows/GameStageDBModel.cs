using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>The best result on one stage.</summary>
public sealed class GameStageDBModel
{
    [PrimaryKey, Unique, AutoIncrement]
    public int id { get; set; }
    public int stageID { get; set; }
    public int zoneID { get; set; }
    public int numbStar { get; set; }

    /// <summary>Today's wins, counted against the level's limit.</summary>
    public int dailyPlay { get; set; }

    /// <summary>The three modes are 1 once one, two and three stars were reached.</summary>
    public int easyMode { get; set; }
    public int normalMode { get; set; }
    public int hardMode { get; set; }
}
