/*
 * Shows one discounted offer and sells it. SetSpecialOfferData fills the cell with the list price
 * and the charged price, in whichever currency SpecialOfferPrices picks. A tap on the buy button
 * goes through BuyItem, which sorts the goods by type, works out the price again and asks the
 * player to confirm. Ask passes on what to grant and the cell's own follow-up, Bought, with the
 * price.
 */
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Offers;

/// <summary>One special offer: the goods, the price before and after the sale, and the purchase.</summary>
public sealed class SpecialOfferItemUI : Behaviour
{
    public Label? lblName;
    public Label? lblNumb;
    public Label? lblGems;
    public Label? lblSafeGems;
    public Label? lblCoins;
    public Label? lblSaleCoins;
    public Label? lblSale;
    public CellView? imgItem;
    public Node? gemObj;
    public Node? coinObj;
    public Node? saleObj;
    public SpecialOfferModel? curItem;

    static PlayerModel Player => PlayerState.Model;

    public void SetSpecialOfferData(SpecialOfferModel entry, bool force = false)
    {
        // The controller passes force, because the same entry can be drawn again and its cell must
        // still be refilled.
        if (curItem == entry && !force)
            return;

        curItem = entry;
        var goods = entry.items;
        // An ally the player already has isn't offered: the cell hides before any label is
        // written.
        if (goods.bonusItemTypes == BonusItemType.AllyHero && Player.GetAlliesHeroWithID(goods.itemID) != null)
        {
            Node.SetActive(false);
            return;
        }

        lblNumb?.Text = Phrases.Count(goods.numbItems);
        lblName?.Text = RewardLook.Of(goods).Name;
        saleObj?.SetActive(goods.sale > 0);
        lblSale?.Text = goods.sale + "%";
        var look = RewardLook.Of(goods);
        imgItem?.Show(
            look.Grade,
            look.Picture ?? GamePrefabsManager.GetInstance().GetBonusItemSprite(goods),
            look.Footer
        );

        var (gems, coins) = ListPrices(goods);
        var charged = SpecialOfferPrices.Of(goods);
        // Gems win whenever the goods have a gem price above zero; only that currency's button and
        // old price are shown.
        bool inGems = charged.currency == MarketCurrency.Gems;
        gemObj?.SetActive(inGems);
        coinObj?.SetActive(!inGems);
        lblGems?.Node.SetActive(inGems);
        lblCoins?.Node.SetActive(!inGems);
        lblGems?.Text = ZTHelper.FormatGameMoney(gems);
        lblCoins?.Text = ZTHelper.FormatGameMoney(coins);
        (inGems ? lblSafeGems : lblSaleCoins)?.Text = ZTHelper.FormatGameMoney(charged.amount);
    }

    /// <summary>The prices before the sale.</summary>
    static (int gems, int coins) ListPrices(BonusItems goods)
    {
        // A box is priced by its single-box price times the number. Two boxes at 50 gems with a
        // sale of 20 list at 100, while the charge is 40 each, so 80.
        if (goods.bonusItemTypes == BonusItemType.LootBox)
        {
            var box = LootBoxManager.GetInstance().GetTreaSureModelWithID(goods.itemID);
            return ((box?.x1Gem ?? 0) * goods.numbItems, (box?.x1Coin ?? 0) * goods.numbItems);
        }

        // For a market offer this price already has that offer's own reduction taken off; the
        // special sale then comes off it in the charged price.
        var sold = SpecialOfferPrices.Goods(goods);
        return (sold.gemBuy, sold.coinBuy);
    }

    public void ShowItemInfo()
    {
        if (curItem is { } entry)
            FeatureShell.Current.ShowPopupItemDetail(entry.items);
    }

    public void BuyItem()
    {
        if (curItem is not { } entry)
            return;

        var goods = entry.items;
        switch (goods.bonusItemTypes)
        {
            case BonusItemType.LootBox:
                BuyBoxes(goods);
                break;
            case BonusItemType.BlackMarketItem:
            // A range over the enum's numeric order, so a type moved or added below MainHero is
            // sold here too. Types that match no case do nothing when tapped.
            case <= BonusItemType.MainHero:
            case BonusItemType.Recipe:
                BuyItem(goods);
                break;
        }
    }

    void BuyBoxes(BonusItems goods)
    {
        var price = SpecialOfferPrices.Of(goods);
        string name = LootBoxManager.GetInstance().GetTreaSureModelWithID(goods.itemID) is { } box ? box.ShownName : "";
        string unit = price.currency == MarketCurrency.Gems ? " gem?" : " coins?";
        // Boxes are opened on the spot through OpenLootBox instead of being claimed like other
        // goods.
        Ask(price, "Do you want open  " + name + " with price " + price.amount + unit, "Open", () =>
            GameItemManager.GetInstance().OpenLootBox(goods.itemID, goods.numbItems)
        );
    }

    public void BuyItem(BonusItems goods)
    {
        var price = SpecialOfferPrices.Of(goods);
        string unit = price.currency == MarketCurrency.Gems ? " gem?" : " coins?";
        Ask(price, "Buy items with price " + price.amount + unit, "Buy", () => Grant(goods));
    }

    /// <summary>A market offer gives that offer's goods once for each unit.</summary>
    static void Grant(BonusItems goods)
    {
        var items = GameItemManager.GetInstance();
        if (goods.bonusItemTypes != BonusItemType.BlackMarketItem)
        {
            items.ClaimBonusItem(goods, show: true);
            return;
        }

        // An offer ID that the market doesn't know grants nothing.
        if (BlackMarketManager.GetInstance().GetBlackMarketItemWithID(goods.itemID) is not { } offer)
            return;
        // The price was multiplied by the same number, so three units paid for means three claims.
        for (int i = 0; i < goods.numbItems; i++)
            items.ClaimBlackMarketItem(offer);
    }

    void Ask(MarketPrice price, string question, string yes, Action grant) =>
        price.Offer(question, yes, CurrencyDestination.Shop, grant, Bought);

    /// <summary>A hero or ally can be had once: its cell goes, and the row closes up.</summary>
    void Bought()
    {
        // The type test is false when curItem is null, so only the sound plays then.
        if (curItem?.items.bonusItemTypes is BonusItemType.AllyHero or BonusItemType.MainHero)
            Node.SetActive(false);
        SoundManager.instance.PlaySound(SoundManager.OpenBox);
    }
}
