/*
 * Fills a zone card each time it is enabled, so progress made since the last look is shown. Fill
 * also stores whether the zone is open, and Select relies on that stored answer. MapListUI resizes
 * the card through SetScale and can call Select itself for the centred one.
 */
namespace Quintar.Game.Shell.Maps;

/// <summary>One zone's card on the world map: its picture, stages cleared and stars won; a press opens its map.</summary>
public sealed class MapSelectorCell : Behaviour
{
    const float SmallestScale = 0.6f;

    public int zoneID;
    public Label lblName = null!;
    public Label lblTotalStar = null!;
    public Label lblStage = null!;
    public Node lockObj = null!;
    public Pressable btnSelect = null!;
    public Image imgMap = null!;
    public Node _imgBG = null!;
    public MapZoneUI? mapZoneUI;
    public bool isUnlock;

    protected override void OnCreated() => btnSelect.Clicked += Select;

    protected override void OnEnabled() => Fill();

    public void Fill()
    {
        isUnlock = MapRules.IsZoneOpen(zoneID);
        lockObj.SetActive(!isUnlock);
        lblName.Text = MapRules.ZoneName(zoneID);
        imgMap?.Sprite = MapSprites.Card(zoneID);
        imgMap?.Color = isUnlock ? Color.White : Palette.Dim;
        if (!isUnlock)
        {
            lblStage.Text = "0/10";
            lblTotalStar.Text = $"0/{MapRules.StarsPerZone}";
            return;
        }

        var record = PlayerState.Record;
        // Closed zones have returned already, so any other zone here is an earlier, finished one:
        // at zone 3 with stageID 4, card 3 reads 4/10 and card 2 reads 10/10.
        lblStage.Text = zoneID == record.zoneID ? $"{record.stageID}/10" : "10/10";
        lblTotalStar.Text = $"{GameStageManager.GetInstance().GetTotalStar(zoneID)}/{MapRules.StarsPerZone}";
    }

    /// <summary>A closed zone's card takes no press.</summary>
    public void Select()
    {
        if (!isUnlock || mapZoneUI == null)
            return;

        mapZoneUI.Node.Need<PopupController>().ShowPopup();
        mapZoneUI.UpgradeMapDataWithZone(zoneID);
    }

    public void SetScale(float scale)
    {
        // Scales above 0.6 and up to 1 are taken, which covers MapListUI's 0.7 to 1; for others
        // the card keeps its size.
        if (scale <= SmallestScale || scale > 1)
            return;

        _imgBG.LocalScale = new Vector2(scale, scale);
    }
}
