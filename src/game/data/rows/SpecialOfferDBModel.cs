using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>The special offer on show; one row.</summary>
public sealed class SpecialOfferDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }
    public string? timeCreate { get; set; }

    /// <summary>Entry ids joined by "#".</summary>
    public string? listItem { get; set; }
}
