using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>One owned recipe.</summary>
public sealed class CraftDBModel
{
    /// <summary>Always equal to <see cref="craftID"/>.</summary>
    [PrimaryKey, Unique]
    public int id { get; set; }
    public int craftID { get; set; }

    /// <summary>Copies owned.</summary>
    public int craftNumb { get; set; }
}
