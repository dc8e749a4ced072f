namespace Quintar.Game.Shell.Maps.Levels;

/// <summary>A zone chooser in front of the level list.</summary>
public sealed class LevelMapController : Behaviour
{
    public LevelController? levelMapController;
    public int curPage = -1;

    public void OnSelectZone(int zoneID) => levelMapController?.SetZoneID(zoneID);
}
