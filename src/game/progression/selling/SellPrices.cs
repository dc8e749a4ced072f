namespace Quintar.Game.Progression.Selling;

/// <summary>
/// What an item fetches: a tenth of the black market's sale price when it sells one, else the price of its rarity;
/// never nothing.
/// </summary>
public static class SellPrices
{
    const int Least = 100;
    const float ShareOfMarket = 0.1f;

    static BlackMarketManager Market => BlackMarketManager.GetInstance();

    public static BlackMarketItemModel? OfferFor(ItemModel item) => Market.GetBlackMarketItemWithItem(item);

    public static BlackMarketItemModel? OfferForRecipe(int recipeID) => Market.GetBlackMarketRecipe(recipeID);

    /// <summary>Coins for one unit, for a sell cell.</summary>
    public static int UnitCoins(ItemModel item, BlackMarketItemModel? offer)
    {
        int unit =
            offer != null
                ? (int)((offer.coins - offer.coinSale) * ShareOfMarket)
                : GamePrefabsManager._instance.itemSellMoney[(int)item.gameItemType];
        return unit == 0 ? Least : unit;
    }

    /// <summary>Coins and gems for one unit, for the detail panel and its sell popup.</summary>
    public static (int coins, int gems) Unit(ItemModel item)
    {
        var offer = OfferFor(item);
        var (coins, gems) =
            offer != null
                ? (
                    (int)((offer.coins - offer.coinSale) * ShareOfMarket),
                    (int)((offer.gem - offer.gemSale) * ShareOfMarket)
                )
                : (GamePrefabsManager._instance.itemSellMoney[(int)item.gameItemType], 0);
        return coins == 0 && gems == 0 ? (Least, 0) : (coins, gems);
    }
}
