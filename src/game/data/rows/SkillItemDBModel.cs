using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>The stock of one consumable battle skill.</summary>
public sealed class SkillItemDBModel
{
    /// <summary>The skill's id.</summary>
    [PrimaryKey, Unique]
    public int id { get; set; }
    public string? name { get; set; }
    public int numb { get; set; }
    public int level { get; set; }
}
