using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>The black market's current offers; one row.</summary>
public sealed class BlackMarketDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }
    public string? openTime { get; set; }
    public int numbOpen { get; set; }

    /// <summary>Slots bought.</summary>
    public int slotExpand { get; set; }

    /// <summary>Paid redraws since the last timed one.</summary>
    public int numbReset { get; set; }

    /// <summary>Offer ids joined by "#", with "_1" after one that sells for coins only.</summary>
    public string? listItemID { get; set; }
}
