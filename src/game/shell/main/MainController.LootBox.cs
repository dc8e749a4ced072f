namespace Quintar.Game.Shell.Main;

// The loot-box pane: every box that the player is given is opened here, free of charge.
public sealed partial class MainController
{
    public Node? popupLootBoxInfo;

    public PopupLootBoxInfo? ShowPopupLootBoxInfo() =>
        ShowCreated(ref popupLootBoxInfo, PopupRegistry.LootBoxInfo, index: null)?.Need<PopupLootBoxInfo>();

    /// <summary>Opens a granted box: nothing is charged or counted.</summary>
    public void OpenLootBox(TreaSureModel box, int count) => ShowPopupLootBoxInfo()?.OpenLootBox(box, count);

    /// <summary>Shows a box whose prizes its giver has already granted.</summary>
    public void ShowOpenedLootBox(TreaSureModel box, List<TreasureItemModel> granted) =>
        ShowPopupLootBoxInfo()?.ShowOpened(box, granted);
}
