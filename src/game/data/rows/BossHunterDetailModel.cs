using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>The star level that one boss has reached.</summary>
public sealed class BossHunterDetailModel
{
    [PrimaryKey, Unique]
    public int bossId { get; set; }
    public int star { get; set; }
}
