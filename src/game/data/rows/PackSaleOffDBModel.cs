using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>One pack that was offered on sale.</summary>
public sealed class PackSaleOffDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }
    public int packID { get; set; }
    public int buy { get; set; }

    /// <summary>As MM/dd/yyyy.</summary>
    public string? dateCreate { get; set; }

    /// <summary>1 once bought or expired.</summary>
    public int finish { get; set; }

    /// <summary>The player segment that the pack was chosen for.</summary>
    public int userType { get; set; }
}
