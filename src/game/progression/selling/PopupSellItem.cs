/*
 * Runs the popup that sells part or all of one stack for coins or gems. SetItemDetail must come
 * first: it stores the stack with its unit prices and resets the amount to 1. ChangeAmount then
 * moves the amount and redraws the total, and SellItem pays through Ledger and closes the popup.
 * While curItem is null, the amount and sell actions do nothing.
 */
namespace Quintar.Game.Progression.Selling;

/// <summary>Sells some or all of one stack, at the unit price that its detail panel worked out.</summary>
public sealed class PopupSellItem : Behaviour
{
    public ItemModel? curItem;
    public int numbItem = 1;
    public int sellCoins;
    public int sellGems;

    public Label? lblName;
    public Label? lvlLevel;
    public Label? lblHeroType;
    public Label? lblRare;
    public Label? lblAmount;
    public Label? lblMaxAmount;
    public Label? lblMoney;
    public Label? titleMoney;
    public CellView? imgItems;
    public Image? imgCoinsGems;
    public Label? lblSell;
    public Label? lblNotes;
    public Label? langAmount;
    public Sprite[] sprCoinsGem = ["icons/coin", "icons/gem"];
    public PopupController popup = null!;

    /// <summary>
    /// Coins win when both prices are set: with sellCoins 12 and sellGems 3, only the 12 coins a
    /// unit are shown and paid.
    /// </summary>
    bool IsCoinSale => sellCoins > 0;

    public void SetItemDetail(ItemModel items, int sellGems, int sellCoins)
    {
        lblSell?.Text = Lang.Text("sell");
        lblNotes?.Text = Lang.Text("sell_notes");
        langAmount?.Text = Lang.Text("amount");
        (numbItem, curItem, this.sellGems, this.sellCoins) = (1, items, sellGems, sellCoins);
        imgItems?.Show(ItemGrades.GradeOf(items.gameItemType), GamePrefabsManager._instance.GetItemSprite(items));
        lblRare?.Text = ItemGrades.Coloured(items.gameItemType);
        lblName?.Text = ItemNames.Of(items);
        lvlLevel?.Text = Phrases.Level(ZTHelper.FormatGameMoney(items.level));
        lblHeroType?.Text =
            items.itemType == ItemType.Material
                ? Lang.Text("item_kind_Material")
                : Lang.Text(items.characterType.ToString());
        ShowAmount();
    }

    public void ChangeAmount(int amount)
    {
        if (curItem == null)
            return;

        // The amount stays between 1 and the stack's count: with 5 held, 3 + 5 becomes 5, and 1 -
        // 1 stays 1. The inner Max keeps the upper bound at 1 or more, since Math.Clamp throws
        // when it falls below the lower.
        numbItem = Math.Clamp(numbItem + amount, 1, Math.Max(curItem.numb, 1));
        ShowAmount();
    }

    /// <summary>
    /// Adds the whole stack to the current amount and relies on the clamp to stop at the stack's
    /// count.
    /// </summary>
    public void MaxItemSellAction() => ChangeAmount(curItem?.numb ?? 0);

    public void SellItem()
    {
        if (curItem is not { } item)
            return;

        // A stack sold out, or a second press while the popup closes, sells nothing.
        if (item.numb <= 0 || PlayerState.Model.GetItemModelWithCounter(item.counterID) is not { numb: > 0 })
        {
            // The lookup can fail while this model still holds a count, so the model is emptied to
            // match before the popup closes.
            item.numb = 0;
            popup.ClosePopup();
            return;
        }

        // The stack may have shrunk since the amount was chosen, so no more than item.numb is
        // sold.
        Sell(item, Math.Min(numbItem, item.numb));
        SoundManager.instance.PlaySound(SoundManager.Sell);
        GamePopupController.GetInstance()?.ClosePopup();
        popup.ClosePopup();
    }

    /// <summary>The stack goes and its price comes in the same step.</summary>
    void Sell(ItemModel item, int amount)
    {
        var price = IsCoinSale ? new Purse(Coins: sellCoins * amount) : new Purse(Gems: sellGems * amount);
        Ledger.Grant(price, CurrencyDestination.SellItem, () =>
        {
            GameItemManager.GetInstance().SellItem(item, amount);
            GameNotifiManager.GetInstance().changeItem = true;
        });
    }

    void ShowAmount()
    {
        if (curItem == null)
            return;

        lblMaxAmount?.Text = Lang.Format("sell_max", curItem.numb);
        lblAmount?.Text = numbItem.ToString();
        titleMoney?.Text = Lang.Text(IsCoinSale ? "reward_coins" : "sell_gem");
        imgCoinsGems?.Sprite = sprCoinsGem[IsCoinSale ? 0 : 1];
        lblMoney?.Text = ZTHelper.FormatGameMoney((long)(IsCoinSale ? sellCoins : sellGems) * numbItem);
    }
}
