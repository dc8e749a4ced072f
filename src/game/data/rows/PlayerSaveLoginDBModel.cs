using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>The login to the game's web service; one row.</summary>
public sealed class PlayerSaveLoginDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>Above 0 while logged in.</summary>
    public int login { get; set; }
    public string? sessionKey { get; set; }
    public string? userId { get; set; }

    /// <summary>The social identity.</summary>
    public string? fbId { get; set; }
    public string? userName { get; set; }
}
