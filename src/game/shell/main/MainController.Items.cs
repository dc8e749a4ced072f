namespace Quintar.Game.Shell.Main;

// The item screens' popups.
public sealed partial class MainController
{
    public Node? popupChangeItem;

    public void ShowItemDetail(ItemModel item) =>
        ShowCreated(ref popupItemDetail, PopupRegistry.ItemDetail, index: null)
            ?.Need<DetailGameItemController>()
            .ShowItemDetail(item);

    /// <summary>A reward that names nothing shows what it can; the fault is only logged.</summary>
    public void ShowPopupItemDetail(BonusItems reward)
    {
        try
        {
            ShowCreated(ref popupItemDetail, PopupRegistry.ItemDetail, index: null)
                ?.Need<DetailGameItemController>()
                .ShowGameItemDetail(reward);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Log.Warn($"The detail of reward {reward.itemID} could not be shown: {fault.Message}");
        }
    }

    public void ShowPopupSellItems(ItemModel item, int sellGems, int sellCoins) =>
        ShowCreated(ref popupSellItem, PopupRegistry.SellItem, Lowest)
            ?.Need<PopupSellItem>()
            .SetItemDetail(item, sellGems, sellCoins);

    /// <summary>The weapon swap of a hero, from the hero screens.</summary>
    public void ShowPopupChangeItem(CharacterModel hero, IHeroDetailPanel? heroPanel = null) =>
        ShowCreated(ref popupChangeItem, PopupRegistry.ChangeItem, index: null)
            ?.Need<ChangeItemUI>()
            .ShowFor(hero, heroPanel);
}
