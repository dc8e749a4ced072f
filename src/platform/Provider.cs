namespace Quintar.Platform;

/// <summary>Who vouches for a player.</summary>
public enum Provider
{
    Email,
    Social,
    Google,
    Phone,
    GameCentre,
}
