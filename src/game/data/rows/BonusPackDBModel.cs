using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>The offer window of the starter pack (id 1) or of the bonus pack.</summary>
public sealed class BonusPackDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }
    public string? packName { get; set; }
    public string? timeOpen { get; set; }

    /// <summary>Windows so far, which picks the pack on show.</summary>
    public int numbOpen { get; set; }
    public string? packOpen { get; set; }
}
