namespace Quintar.Game.Progression.Castle;

/// <summary>
/// When the castle opens to the player: the Castle tab and the castle's own upgrade both wait for the tenth stage of
/// zone 3, and both say so in the same words.
/// </summary>
public static class CastleGate
{
    public const int Zone = 3;
    public const int Stage = 10;

    public static bool IsOpen => LevelGate.HasCleared(Zone, Stage);

    public static string Message => Lang.Format("alert_unlocks_at_level", LevelModel.NumberOf(Zone, Stage));
}
