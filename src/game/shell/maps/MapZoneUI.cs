namespace Quintar.Game.Shell.Maps;

/// <summary>The map of one zone, with its ten levels along the road; the same buttons serve every zone.</summary>
public sealed class MapZoneUI : Behaviour
{
    public Node levelMapsTranform = null!;
    public Label lblMapName = null!;
    public Image imgMap = null!;
    public bool isUpdataData;

    /// <summary>The list form of the same zone, with its star chests.</summary>
    public LevelController? levelList;

    public int ShownZone { get; private set; } = 1;

    IEnumerable<MapLevel> Levels => levelMapsTranform.GetAllBelow<MapLevel>(includeInactive: true);

    protected override void OnStarted()
    {
        if (isUpdataData)
            return;

        foreach (var level in Levels)
            level.UpdateData();
        isUpdataData = true;
    }

    public void UpgradeMapDataWithZone(int zoneID)
    {
        ShownZone = zoneID;
        isUpdataData = true;
        MapManager.GetInstance().ReadAhead(zoneID);
        foreach (var level in Levels)
            level.UpdadeDataWithZone(zoneID);
        lblMapName?.Text = MapRules.ZoneName(zoneID);
        imgMap?.Sprite = MapSprites.Map(zoneID);
    }

    public void ShowLevelList()
    {
        if (levelList == null)
            return;

        levelList.Node.Need<PopupController>().ShowPopup();
        levelList.SetZoneID(ShownZone);
    }

    public void ClosePopup() => Node.Need<PopupController>().ClosePopup();
}
