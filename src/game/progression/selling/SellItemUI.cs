namespace Quintar.Game.Progression.Selling;

/// <summary>The sell mark of a cell on the sell screen: the whole stack's price, and whether it is chosen for sale.</summary>
public sealed class SellItemUI : Behaviour
{
    public ItemModel? curItem;
    public CraftModel? curCarftModel;
    public long sellCoins;
    public int unitCoins;
    public bool isSelect;
    public Label? lblMoneySell;
    public Node? imgSelect;

    /// <param name="numbItem">0: the whole stack.</param>
    public void SetItemData(ItemModel items, int numbItem, CraftModel? craftModel)
    {
        (curItem, curCarftModel) = (items, craftModel);
        var offer = craftModel != null ? SellPrices.OfferForRecipe(craftModel.craftId) : SellPrices.OfferFor(items);
        int amount = numbItem != 0 ? numbItem : items.numb;
        unitCoins = SellPrices.UnitCoins(items, offer);
        sellCoins = (long)unitCoins * amount;
        lblMoneySell?.Text = Lang.Made(() => $"<sprite=0>{ZTHelper.FormatRandomNumber(sellCoins)}");
        imgSelect?.SetActive(isSelect);
    }

    public void SelectItem()
    {
        isSelect = !isSelect;
        imgSelect?.SetActive(isSelect);
        SellItemController.GetInstance()?.UpgradeMoneySell(this);
    }

    public void Deselect()
    {
        isSelect = false;
        imgSelect?.SetActive(false);
    }

    public void SellItem() { }
}
