/*
 * Keeps the marked cells and their running total, then sells them in one go. A SellItemUI reports
 * each toggle to UpgradeMoneySell through the shared instance, which updates listCellItemUI,
 * coinsSell and the button. SellItemAction sells the marks, grants the sum, empties the selection
 * and only then reloads the lists.
 */
namespace Quintar.Game.Progression.Selling;

/// <summary>
/// The sell screen: whole stacks of equipment and materials, and recipes, chosen by their marks and sold at once for
/// the coins they fetch. Worn items are not offered.
/// </summary>
public sealed class SellItemController : Behaviour
{
    public long coinsSell;
    public Label? lblTotalCoins;
    public ListItemUIController _listItemUI = null!;
    public ListItemUIController _listItemMaterial = null!;
    public SellRecipeList? _listItemRecipe;
    public List<SellItemUI> listCellItemUI = [];
    public ButtonView? btnSell;

    public static SellItemController? instance => Shared<SellItemController>.Value;

    public static SellItemController? GetInstance() => instance;

    protected override void OnCreated()
    {
        Shared<SellItemController>.Value = this;
        ShowTotal();
    }

    protected override void OnDestroyed()
    {
        // Another controller may have registered itself since, so the slot is cleared only if it
        // still holds this one.
        if (Shared<SellItemController>.Value == this)
            Shared<SellItemController>.Value = null;
    }

    /// <summary>
    /// Call this after the mark's isSelect has changed, since it acts on the new state. Marking 300
    /// and then 200 gives 500; unmarking the first leaves 200.
    /// </summary>
    public void UpgradeMoneySell(SellItemUI mark)
    {
        if (mark.isSelect)
        {
            if (!listCellItemUI.Contains(mark))
                listCellItemUI.Add(mark);
            coinsSell += mark.sellCoins;
        }
        else if (listCellItemUI.Remove(mark))
            coinsSell = Math.Max(coinsSell - mark.sellCoins, 0);
        ShowTotal();
    }

    public void SellItemAction()
    {
        if (coinsSell == 0 || listCellItemUI.Count == 0)
            return;

        // Each stack pays only for what it still holds when it is sold.
        Ledger.Grant(() =>
        {
            long paid = listCellItemUI.ToList().Sum(SellItem);
            // The sum is a long but Purse is given an int, so it is capped at 2147483647 rather
            // than wrapping.
            Ledger.Grant(new Purse(Coins: (int)Math.Min(paid, int.MaxValue)), CurrencyDestination.SellItem);
        });
        SoundManager.instance.PlaySound(SoundManager.Sell);
        listCellItemUI.Clear();
        coinsSell = 0;
        ShowTotal();
        _listItemUI.ReloadListItem();
        _listItemMaterial.ReloadListItem();
        _listItemRecipe?.ReloadItem();
        PlayerEvents.Instance.RaiseItemsChanged();
        Services.Analytics.Log("item_sell");
    }

    /// <summary>Sells the mark's own stack, or every copy of its recipe.</summary>
    /// <returns>The coins it fetched.</returns>
    public long SellItem(SellItemUI mark)
    {
        mark.Deselect();
        var player = PlayerState.Model;
        var store = PlayerManager.GetInstance();
        if (mark.curCarftModel is { } recipe)
        {
            if (player.GetCraftDBModel(recipe.craftId) is not { craftNumb: > 0 } row)
                return 0;

            // The stored row and the cell's model are zeroed together, so selling the same recipe
            // again finds craftNumb 0 and earns nothing.
            row.craftNumb = recipe.numbCraft = 0;
            store.SaveCraft(row);
            return mark.sellCoins;
        }

        if (mark.curItem is not { } item || player.GetItemModelWithCounter(item.counterID) is not { } stack)
            return 0;

        // equip is read from the stored stack, so an item put on after it was marked is kept and
        // pays 0.
        if (stack.numb <= 0 || stack.equip == 1)
            return 0;

        // Priced from the stored count, not the marked one: at 120 a unit, a stack marked at 5 and
        // now holding 3 pays 360.
        long paid = mark.unitCoins * stack.numb;
        stack.numb = item.numb = 0;
        store.SaveItems(stack);
        GameNotifiManager.GetInstance().changeItem = true;
        return paid;
    }

    public void BackAction() => AppShell.Current.goToScecen("HomeScene");

    void ShowTotal()
    {
        lblTotalCoins?.Text = ZTHelper.FormatGameMoney(coinsSell);
        btnSell?.Interactable = coinsSell > 0;
    }
}
