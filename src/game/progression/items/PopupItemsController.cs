/*
 * Switches between the item panels of a screen and hands them their items. Showing a single item
 * goes through Only, which hides the other detail panels, while a comparison opens two panels
 * through Show. The level-up has its own controller and leaves the detail panels as they are.
 */
namespace Quintar.Game.Progression.Items;

/// <summary>The item panels of one screen: a detail, a detail beside what is worn, and the level-up.</summary>
public sealed class PopupItemsController : Behaviour
{
    public ItemDetailUIController? itemDetail;
    public ItemDetailUIController? itemDetailEquip;
    public ItemDetailUIController? itemDetailSelect;
    public ItemUpgradeController? itemUpgradeController;

    public static PopupItemsController? Instance => SingletonClass<PopupItemsController>.Instance;

    public void showItemDetail(ItemModel item) => Only(itemDetail, item);

    public void showItemEquipDetail(ItemModel item) => Only(itemDetailEquip, item);

    /// <summary>
    /// The select panel gets the worn item to compare against; the equip panel shows that worn item
    /// with no comparison.
    /// </summary>
    public void showItemDetailWithCurEquip(ItemModel curItem, ItemModel equipItem)
    {
        itemDetail?.Node.SetActive(false);
        Show(itemDetailSelect, curItem, equipItem);
        Show(itemDetailEquip, equipItem, null);
    }

    public void UpgradeItem(ItemModel? itemUpgrade, ItemDetailUIController itemDetail)
    {
        if (itemUpgradeController == null || itemUpgrade == null)
            return;

        // The node is switched on and its popup opened before the item is filled in.
        itemUpgradeController.Node.SetActive(true);
        itemUpgradeController.Node.Get<PopupController>()?.ShowPopup();
        itemUpgradeController.SetItemDetail(itemUpgrade, itemDetail);
    }

    void Only(ItemDetailUIController? panel, ItemModel item)
    {
        // Panels are matched by reference; a null panel hides the ones present and shows nothing.
        foreach (var other in new[] { itemDetail, itemDetailEquip, itemDetailSelect })
            other?.Node.SetActive(other == panel);
        panel?.SetItemDetail(item, null);
    }

    static void Show(ItemDetailUIController? panel, ItemModel item, ItemModel? compare)
    {
        panel?.Node.SetActive(true);
        panel?.SetItemDetail(item, compare);
    }
}
