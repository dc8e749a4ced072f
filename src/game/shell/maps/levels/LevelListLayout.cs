/*
 * Builds the popup with a zone's star bar, chests and level list, along with the raid popup that
 * its buttons open. The raid popup leaves through the out parameter, since the caller has to place
 * it in the scene too. The cell column starts empty: LevelController creates rows in it from
 * LevelCellLayout.Template.
 */
namespace Quintar.Game.Shell.Maps.Levels;

/// <summary>A zone's levels in a list, under its star bar and its three chests.</summary>
public static class LevelListLayout
{
    /// <param name="startPopup">The list's own start popup, for its raid buttons; it goes beside the list.</param>
    public static Node Build(out Node startPopup)
    {
        startPopup = RaidLevelLayout.Build().With(new HomePopupLink());
        // Made before the widgets, because the chests take its method as their handler and Ref
        // writes into its fields.
        var list = new LevelController
        {
            levelCell = LevelCellLayout.Template,
            popupRaidLevel = startPopup.Need<RaidLevelController>(),
        };
        // The same object serves the close button and is attached to the node, where
        // MapZoneUI.ShowLevelList looks it up to open the popup.
        var popup = new PopupController();
        var chests = Row(
            14,
            Chest("Silver", "boxes/silver", list).Ref(out list.btnTreasureSilver),
            Chest("Gold", "boxes/golden", list).Ref(out list.btnTreasureGold),
            Chest("Diamond", "boxes/royal", list).Ref(out list.btnTreasureDiamond)
        );
        var starBar = Row(
            14,
            Icon("icons/star", 70),
            Stack(Bar(out list.imgProgress, Tone.Gold).FillWidth(), Number("", 30).Ref(out list.lblZoneStar)).Grow(),
            chests
        );
        var cells = Column(10).FillWidth().Ref(out list.listLevelUI);
        var scroller = Scroller(cells, height: 1180).Ref(out ScrollList scroll);
        list.scrollRect = scroll;
        return Popup(
                Key("zone_levels"),
                Column(18, starBar.FillWidth(), scroller),
                onClose: popup.ClosePopup,
                tone: Tone.Info
            )
            .Named("LevelList")
            .With(list, popup, new HomePopupLink())
            .Hidden();
    }

    static Node Chest(string name, Sprite box, LevelController list) =>
        IconButton(box, Tone.Gold, list.ClaimTreasureBonusStar, size: 104).Named(name);
}
