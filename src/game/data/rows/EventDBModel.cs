using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>One goal of today's events.</summary>
public sealed class EventDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }
    public int eventType { get; set; }
    public int eventMainId { get; set; }
    public int eventChildId { get; set; }

    /// <summary>The target.</summary>
    public int eventValue { get; set; }
    public int eventPrize { get; set; }

    /// <summary>0 in progress, 1 ready to claim, 2 claimed.</summary>
    public int eventStatus { get; set; }
    public int currentValue { get; set; }
}
