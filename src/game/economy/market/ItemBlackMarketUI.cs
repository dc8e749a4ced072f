/*
 * Draws one market cell and runs the purchases started from it. SetBlackMarketItem shows an offer
 * and SetAddSlot shows the slot face; whichever ran last decides what the cell can sell. Both
 * purchases go the same way: check the wallet, ask, then on yes close the question, check again
 * and pay through MarketPrice.Buy. The goods or the slot are handed over as the grant of that
 * payment. After an item is sold, the BlackMarket panel is told to redraw, so this cell does not
 * clear itself.
 */
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Market;

/// <summary>One black-market cell: an offer with its price, or the cell that buys one more slot.</summary>
public sealed class ItemBlackMarketUI : Behaviour
{
    public Node? infoObj;
    public Node? exPandObj;
    public Label? lblName;
    public Label? lblNumb;
    public Label? lblGems;
    public Label? lblCoins;
    public Label? lblSale;
    public Label? lblGemsExpand;
    public Label? lblCoinsExpand;
    public CellView? imgItem;
    public Node? gemObj;
    public Node? coinObj;
    public Node? saleObj;
    public Node? gemExpand;
    public Node? coinExpand;
    public Node? vipSale;
    public Node? popupItemDetail;
    public int slotID = 1;
    /// <summary>
    /// The offer on show, or null on the slot face. BuyItem, ShowItemInfo and ResetItemAfterBuy do
    /// nothing while it is null, and Sell compares against it to refuse an offer that has left the
    /// cell.
    /// </summary>
    public BlackMarketItemModel? curItem;
    /// <summary>
    /// Filled together with blackMarketModel by SetAddSlot; until then SlotPrice finds no price and
    /// UnlockSlot does nothing.
    /// </summary>
    public BlackMarketDBModel? blackmarketDBModel;
    public BlackMarketModel? blackMarketModel;

    public void SetBlackMarketItem(BlackMarketItemModel offer)
    {
        // The VIP tag follows the player's discount and not the offer, so it shows on each offer
        // cell or on none.
        vipSale?.SetActive(BlackMarketManager.VipDiscount > 0);
        infoObj?.SetActive(true);
        exPandObj?.SetActive(false);
        curItem = offer;
        lblNumb?.Text = Phrases.Count(offer.items.numbItems);
        lblName?.Text = RewardLook.Of(offer.items).Name;
        var look = RewardLook.Of(offer.items);
        // When RewardLook has no picture for the goods, the sprite from GamePrefabsManager stands
        // in.
        imgItem?.Show(
            look.Grade,
            look.Picture ?? GamePrefabsManager.GetInstance().GetBonusItemSprite(offer.items),
            look.Footer
        );

        var price = BlackMarketManager.PriceOf(offer);
        bool coins = price.currency == MarketCurrency.Coins;
        coinObj?.SetActive(coins);
        gemObj?.SetActive(!coins);
        (coins ? lblCoins : lblGems)?.Text = ZTHelper.FormatGameMoney(price.amount);
        // The tag follows the sale of the offer itself: 20 reads "-20%", and 0 hides the tag.
        saleObj?.SetActive(offer.sale > 0);
        lblSale?.Text = "-" + offer.sale + "%";
    }

    public void SetAddSlot(BlackMarketModel definition, BlackMarketDBModel record)
    {
        (blackMarketModel, blackmarketDBModel, curItem) = (definition, record, null);
        infoObj?.SetActive(false);
        exPandObj?.SetActive(true);
        // SlotPrice reads the two models stored above, so they must be set first. With no slot
        // left to buy, the price buttons are left untouched.
        if (SlotPrice() is not { } price)
            return;

        bool coins = price.currency == MarketCurrency.Coins;
        coinExpand?.SetActive(coins);
        gemExpand?.SetActive(!coins);
        (coins ? lblCoinsExpand : lblGemsExpand)?.Text = ZTHelper.FormatGameMoney(price.amount);
    }

    /// <summary>The price of the next slot, or none when every slot is bought.</summary>
    MarketPrice? SlotPrice()
    {
        if (blackMarketModel is not { } definition || blackmarketDBModel is not { } record)
            return null;
        // The record counts slots already bought, and that count is also the index of the next
        // one. With 2 bought, a limit of 5 and 3 listed prices, entry 2 is next; at 3 bought the
        // list has run out and there is no price, although the limit is not reached.
        if (record.slotExpand >= definition.slotExpand || record.slotExpand >= definition.listSlotPruchase.Count)
            return null;

        var slot = definition.listSlotPruchase[record.slotExpand];
        // Gems win when a slot lists both: 20 gems and 500 coins make a price of 20 gems. Coins
        // are used when gem is 0 or less.
        return slot.gem > 0 ? new(MarketCurrency.Gems, slot.gem) : new(MarketCurrency.Coins, slot.coins);
    }

    /// <summary>
    /// Asks only when a slot is left, the panel has a spare offer to put in it and the wallet can
    /// pay; Refuses has already shown the shortage alert when it returns true. ConfirmSlot repeats
    /// these checks, since they may no longer hold by the time of the answer.
    /// </summary>
    public void UnlockSlot()
    {
        if (SlotPrice() is not { } price || BlackMarket.Instance is not { HasSpareOffer: true } panel)
            return;

        if (price.Refuses())
            return;

        bool coins = price.currency == MarketCurrency.Coins;
        string text = Lang.Format(coins ? "buy_slot_black_market_coins" : "buy_slot_black_market_gem", price.amount);
        AppShell.Current.ShowPopupConfirm("", text, Lang.Text("buy"), () => ConfirmSlot(panel));
    }

    void ConfirmSlot(BlackMarket panel)
    {
        // Closed before the checks, so the question goes away even when the purchase is then
        // turned down.
        ClosePopups.Confirm();
        // The price of the slot that is next now: a second confirmation must not buy the same slot twice over.
        if (SlotPrice() is not { } price || !panel.HasSpareOffer)
            return;
        // BuySlot runs as the grant of the payment, so a wallet that has fallen short in the
        // meantime adds no slot.
        if (!price.Buy(CurrencyDestination.BlackMarket, panel.BuySlot))
            return;

        SoundManager.instance.PlaySound(SoundManager.OpenBox);
    }

    /// <summary>
    /// Logs the attempt before the wallet is checked, and a failure only when the wallet falls
    /// short. A question that is declined therefore leaves the attempt with neither a failure nor a
    /// success.
    /// </summary>
    public void BuyItem()
    {
        if (curItem is not { } offer)
            return;

        var parameters = Analytics(offer);
        Services.Analytics.Log("buy_black_market", parameters);
        var price = BlackMarketManager.PriceOf(offer);
        if (price.Refuses())
        {
            Services.Analytics.Log("buy_black_market_fail", parameters);
            return;
        }

        bool coins = price.currency == MarketCurrency.Coins;
        string text = Lang.Format(coins ? "buy_item_coins_msg" : "buy_item_gem_msg", price.amount);
        // The lambda keeps the offer that was asked about. If the cell has been given another one
        // by the time of the answer, Sell refuses instead of selling the newcomer.
        AppShell.Current.ShowPopupConfirm("", text, Lang.Text("buy"), () => ConfirmBuy(offer));
    }

    void ConfirmBuy(BlackMarketItemModel offer)
    {
        ClosePopups.Confirm();
        if (!Sell(offer))
            return;

        // Runs only after a completed sale. The success log uses the captured offer, because the
        // redraw may have changed curItem.
        ResetItemAfterBuy();
        Services.Analytics.Log("buy_black_market_success", Analytics(offer));
    }

    /// <summary>
    /// Charges the offer and grants it, if it is still on show and the wallet still holds its price. Shared with the
    /// detail popup.
    /// </summary>
    public bool Sell(BlackMarketItemModel offer)
    {
        var price = BlackMarketManager.PriceOf(offer);
        var items = GameItemManager.GetInstance();
        // The curItem test comes first, so an offer no longer in this cell is refused without a
        // shortage alert or a charge. Buy then checks the wallet and runs ClaimBlackMarketItem as
        // the grant of the payment.
        if (curItem != offer || !price.Buy(CurrencyDestination.BlackMarket, () => items.ClaimBlackMarketItem(offer)))
            return false;

        SoundManager.instance.PlaySound(SoundManager.OpenBox);
        return true;
    }

    /// <summary>
    /// Needs curItem to still hold the sold offer, so call it after Sell and before anything
    /// redraws the cell. Without an open panel it does nothing.
    /// </summary>
    public void ResetItemAfterBuy()
    {
        if (BlackMarket.Instance is not { } panel || curItem is not { } bought)
            return;

        // The panel redraws every cell from the saved list, this one included.
        panel.ResetItemAfterBuy(bought);
    }

    public void ShowItemInfo()
    {
        if (curItem is not { } offer)
            return;

        // The popup is kept for the next time, and the shell is asked for one only while none is
        // held. If the shell has none either, the general item popup opens with the goods alone,
        // without the offer or this cell.
        popupItemDetail = popupItemDetail.OrNull() ?? FeatureShell.Current.ShowPopupBlackMarketDetail();
        if (popupItemDetail.OrNull() is { } popup)
        {
            PopupController.Present(popup);
            popup.Need<IBlackMarketDetail>().ShowGameItemDetail(offer, this);
        }
        else
            FeatureShell.Current.ShowPopupItemDetail(offer.items);
    }

    public bool CheckHeroOwner(BlackMarketItemModel offer) => OwnsHero(offer);

    /// <summary>
    /// Only the two hero types are looked up in the player's model, each in its own collection;
    /// goods of other types count as not owned.
    /// </summary>
    public static bool OwnsHero(BlackMarketItemModel offer) =>
        offer.items.bonusItemTypes switch
        {
            BonusItemType.AllyHero => PlayerState.Model.GetAlliesHeroWithID(offer.items.itemID) != null,
            BonusItemType.MainHero => PlayerState.Model.GetMainHeroWithId(offer.items.itemID) != null,
            _ => false,
        };

    /// <summary>
    /// Used by the attempt, failure and success events alike, so the three can be matched. The id
    /// is that of the offer, not of the goods inside it, and type is "1" for a coins-only offer and
    /// "2" otherwise.
    /// </summary>
    static (string Key, object? Value)[] Analytics(BlackMarketItemModel offer) =>
        [
            ("id", offer.itemID.ToString()),
            ("type", offer.coinsOnly ? "1" : "2"),
            (" item_rare", offer.gameItemRate.ToString()),
        ];
}
