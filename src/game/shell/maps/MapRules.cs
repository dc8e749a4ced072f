namespace Quintar.Game.Shell.Maps;

/// <summary>Which zones and stages the player may enter; every map asks here.</summary>
public static class MapRules
{
    public const int Zones = 10;
    public const int StarsPerZone = 30;

    static PlayerDataModel Record => PlayerState.Record;

    public static bool IsZoneOpen(int zoneID) => zoneID <= Record.zoneID;

    public static bool IsStageOpen(int zoneID, int stageID) =>
        zoneID < Record.zoneID || (zoneID == Record.zoneID && stageID <= Record.stageID + 1);

    /// <summary>An open stage with no star yet: the player's next one.</summary>
    public static bool IsCurrentLevel(int zoneID, int stageID, int stars) => stars == 0 && IsStageOpen(zoneID, stageID);

    public static string ZoneName(int zoneID) =>
        zoneID >= 1 && zoneID <= GameConstant.zoneName.Length
            ? Lang.Text($"zone_{zoneID}_name")
            : Lang.Format("zone_number", zoneID);

    /// <summary>The name under which the zone's card and map pictures are filed.</summary>
    public static string Slug(int zoneID) => Slugs.Zones.ElementAtOrDefault(zoneID - 1) ?? Slugs.Zones[0];
}
