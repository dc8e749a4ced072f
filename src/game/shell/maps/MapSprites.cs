namespace Quintar.Game.Shell.Maps;

/// <summary>The zones' pictures, by the zones' names.</summary>
public static class MapSprites
{
    public static Sprite Card(int zoneID) => $"zone-cards/{MapRules.Slug(zoneID)}";

    public static Sprite Map(int zoneID) => $"zone-maps/{MapRules.Slug(zoneID)}";
}
