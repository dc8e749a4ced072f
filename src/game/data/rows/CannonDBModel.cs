/*
 * Defines the SQLite row that keeps one cannon's name, level and evolution level under its id.
 */
using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>One unlocked cannon.</summary>
public sealed class CannonDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }
    public string? name { get; set; }
    public int level { get; set; }
    public int evolutionLevel { get; set; }
}
