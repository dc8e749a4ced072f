using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>The castle's level and its line-up. An empty slot holds 0.</summary>
public sealed class CastleDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }
    public int level { get; set; }
    public string? heroes { get; set; }
    public int equip { get; set; }

    /// <summary>The side slots hold an ally's <c>indexHero</c>.</summary>
    public int leftHero1 { get; set; }
    public int leftHero2 { get; set; }
    public int rightHero1 { get; set; }
    public int rightHero2 { get; set; }

    /// <summary>The squad slots hold a hero's <c>charID</c>.</summary>
    public int mainHero1 { get; set; }
    public int mainHero2 { get; set; }
    public int mainHero3 { get; set; }
    public int mainHero4 { get; set; }
}
