using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>Progress through one zone.</summary>
public sealed class ZoneDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>The highest stage cleared.</summary>
    public int stageID { get; set; }
    public int zoneID { get; set; }
    public int numbStage { get; set; }

    /// <summary>Star chests claimed.</summary>
    public int treasureClaim { get; set; }
}
