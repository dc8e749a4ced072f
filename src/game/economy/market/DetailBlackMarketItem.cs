/*
 * Fills one popup from whichever offer was last passed to ShowGameItemDetail, which keeps that
 * offer and the cell it came from for BuyItem to use later. BuyItem checks the wallet and asks for
 * confirmation; the answer reaches Confirmed, which leaves the sale itself to the cell.
 * BlackMarketManager.PriceOf works out the price both for drawing and for buying. Until an offer
 * has been shown, BuyItem does nothing.
 */
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Market;

/// <summary>A black-market offer up close: what it gives, its price, and the buy button.</summary>
public sealed class DetailBlackMarketItem : Behaviour
{
    public CellView? imgItem;
    public Label? lblName;
    public Label? lblKind;
    public Node[] gemObj = [];
    public Node[] coinObj = [];
    public Node[] saleObj = [];
    public Label[] lblGems = [];
    public Label[] lblCoins = [];
    public Label[] lblSale = [];
    public ItemBlackMarketUI? itemSelect;
    public BlackMarketItemModel? curItem;
    public PopupController popup = null!;

    public void ShowGameItemDetail(BlackMarketItemModel blackMarketItem, ItemBlackMarketUI itemSelect)
    {
        (this.itemSelect, curItem) = (itemSelect, blackMarketItem);
        var price = BlackMarketManager.PriceOf(blackMarketItem);
        bool coins = price.currency == MarketCurrency.Coins;
        // The two marker arrays are switched as opposites: for a price of 500 coins coinObj is on,
        // gemObj is off, and the amount goes to lblCoins only.
        foreach (var marker in gemObj)
            marker.SetActive(!coins);
        foreach (var marker in coinObj)
            marker.SetActive(coins);
        foreach (var label in coins ? lblCoins : lblGems)
            label.Text = ZTHelper.FormatGameMoney(price.amount);

        var goods = blackMarketItem.items;
        // A sale of 30 reads "-30%"; a sale of 0 hides the tag, so the "-0%" written below stays
        // unseen.
        foreach (var marker in saleObj)
            marker.SetActive(goods.sale > 0);
        foreach (var label in lblSale)
            label.Text = "-" + goods.sale + "%";

        var look = RewardLook.Of(goods);
        imgItem?.Show(look.Grade, look.Picture, look.Footer);
        // The goods' own name wins, and an empty one falls back to the name that RewardLook gives.
        lblName?.Text = goods.itemName.Length > 0 ? goods.itemName : look.Name;
        lblKind?.Text = KindOf(goods);
    }

    /// <summary>
    /// The raid ticket is matched by id ahead of the type arms, so it gets its own caption whatever
    /// its bonusItemTypes says.
    /// </summary>
    static string KindOf(BonusItems goods) =>
        goods.bonusItemTypes switch
        {
            _ when goods.itemID == RaidTicketID => Lang.Text("raid_ticket"),
            BonusItemType.Recipe => Lang.Text("market_recipe"),
            BonusItemType.Material => Lang.Text("market_material"),
            BonusItemType.AllyHero => Lang.Text("market_ally"),
            BonusItemType.MainHero => Lang.Text("market_hero"),
            BonusItemType.LootBox => Lang.Text("market_box"),
            _ => Lang.Text("market_item"),
        };

    public void BuyItem()
    {
        if (curItem is not { } offer || itemSelect is not { } cell)
            return;

        var price = BlackMarketManager.PriceOf(offer);
        bool coins = price.currency == MarketCurrency.Coins;
        string shortage = coins ? "Not enough coin to buy" : "Not enough gem to buy";
        if (!price.Affordable)
        {
            price.ShowShortage(shortage);
            return;
        }

        string text = Lang.Format(coins ? "buy_item_coins_msg" : "buy_item_gem_msg", price.amount);
        // The lambda holds the offer and cell read above, so refilling this popup while the
        // question is open does not change what gets bought.
        MainController
            .GetInstance()
            .ShowPopupConfirm("", text, Lang.Text("buy"), () => Confirmed(offer, cell, shortage));
    }

    void Confirmed(BlackMarketItemModel offer, ItemBlackMarketUI cell, string shortage)
    {
        ClosePopups.Confirm();
        // A refused sale leaves the detail popup open and the cell as it was.
        if (!cell.Sell(offer, shortage))
            return;

        popup.ClosePopup();
        cell.ResetItemAfterBuy();
    }
}
