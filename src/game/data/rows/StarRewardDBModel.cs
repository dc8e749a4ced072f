using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>Whether one star reward was claimed.</summary>
public sealed class StarRewardDBModel
{
    [PrimaryKey, Unique]
    public int counterID { get; set; }
    public int starRewardID { get; set; }
    public int isClaim { get; set; }
}
