using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Offers;

/// <summary>What a special offer costs: the sale price of its goods, or of the box or market offer that it stands for.</summary>
public static class SpecialOfferPrices
{
    /// <summary>The price less its sale, rounded half to even.</summary>
    public static int Sale(int price, float sale) =>
        (int)Math.Round(price - sale * price / 100, MidpointRounding.ToEven);

    /// <summary>The goods as they are sold: a market offer priced by that offer, the number of units included.</summary>
    public static BonusItems Goods(BonusItems goods)
    {
        if (goods.bonusItemTypes != BonusItemType.BlackMarketItem)
            return goods;

        var copy = new BonusItems();
        copy.CopyDataFromOther(goods);
        if (BlackMarketManager.GetInstance().GetBlackMarketItemWithID(goods.itemID) is { } offer)
        {
            copy.gemBuy = goods.numbItems * (offer.gem - offer.gemSale);
            copy.coinBuy = goods.numbItems * (offer.coins - offer.coinSale);
        }
        return copy;
    }

    /// <summary>The total charged, in gems when the goods have a gem price, else in coins.</summary>
    public static MarketPrice Of(BonusItems goods)
    {
        if (goods.bonusItemTypes == BonusItemType.LootBox)
        {
            var box = LootBoxManager.GetInstance().GetTreaSureModelWithID(goods.itemID);
            int gems = Sale(box?.x1Gem ?? 0, goods.sale) * goods.numbItems;
            return gems > 0
                ? new(MarketCurrency.Gems, gems)
                : new(MarketCurrency.Coins, Sale(box?.x1Coin ?? 0, goods.sale) * goods.numbItems);
        }

        var sold = Goods(goods);
        return sold.gemBuy > 0
            ? new(MarketCurrency.Gems, Sale(sold.gemBuy, goods.sale))
            : new(MarketCurrency.Coins, Sale(sold.coinBuy, goods.sale));
    }
}
