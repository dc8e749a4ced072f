using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>The fights against one boss at one star level.</summary>
public sealed class BossHunterDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }
    public int bossID { get; set; }
    public int star { get; set; }
    public int win { get; set; }
    public int lose { get; set; }
    public int numbPlay { get; set; }
    public int unlock { get; set; }
}
