namespace Quintar.Game.Data.Levels;

/// <summary>
/// Whether the campaign has come far enough for something that waits on a level. Two promises are made on screen, and
/// each is kept here: "Lv 6" on a battle's button works from level 6 on, the level that the player has reached, and a
/// feature that waits for a stage to be won ("Unlocks at level 30") opens once that stage is cleared.
/// </summary>
public static class LevelGate
{
    /// <summary>The campaign levels cleared so far.</summary>
    public static int Cleared => PlayerState.Record.GetLevelNumber();

    /// <summary>The furthest level the player has reached: the one after the last cleared.</summary>
    public static int Reached => Cleared + 1;

    /// <summary>A "Lv N" lock: open on level N and after.</summary>
    public static bool Reaches(int level) => Reached >= level;

    /// <summary>A feature that opens once stage <paramref name="stage"/> of zone <paramref name="zone"/> is won.</summary>
    public static bool HasCleared(int zone, int stage)
    {
        var record = PlayerState.Record;
        return record.zoneID > zone || (record.zoneID == zone && record.stageID >= stage);
    }
}
