namespace Quintar.Game.Economy.Market;

/// <summary>The black market's offers as shipped, and the one saved row of what is on show.</summary>
public sealed class BlackMarketManager
{
    const int RowID = 1;

    public DataService? ds;
    public BlackMarketModel blackMarketModel = new();

    /// <summary>Shared with the panel, which changes it in place and saves it through here.</summary>
    public BlackMarketDBModel blackmarketDBModel = new() { id = RowID };

    public static BlackMarketManager GetInstance() =>
        Shared<BlackMarketManager>.GetOrCreate(() =>
        {
            var manager = new BlackMarketManager { ds = PlayerManager.GetInstance().ds };
            manager.Init();
            return manager;
        });

    /// <summary>The market's row starts over with the player.</summary>
    public static void Install() => PlayerEvents.Instance.StartedOver += () => GetInstance().ResetData();

    public void Init()
    {
        blackMarketModel = DataFiles.BlackMarket.Load<BlackMarketModel>();
        // A database that lost its row starts an empty one rather than failing the shop.
        if (ds != null)
            blackmarketDBModel = ds.FirstRow<BlackMarketDBModel>() ?? new() { id = RowID };
    }

    public void SaveBlackMarketDBModel(BlackMarketDBModel item)
    {
        if (ds != null && !ds.Upsert(item))
            Log.Warn("error save BlackMarketDBModel");
    }

    public BlackMarketItemModel? GetBlackMarketItemWithID(int id) =>
        blackMarketModel.listItems.Find(offer => offer.itemID == id);

    public BlackMarketItemModel? GetBlackMarketItemWithItem(ItemModel item) =>
        blackMarketModel.listItems.Find(offer => offer.items.itemID == item.itemID);

    public BlackMarketItemModel? GetBlackMarketRecipe(int recipeID) =>
        blackMarketModel.listItems.Find(offer =>
            offer.items.itemID == recipeID && offer.items.bonusItemTypes == BonusItems.BonusItemType.Recipe
        );

    public void ResetData()
    {
        var row = blackmarketDBModel;
        (row.numbReset, row.numbOpen, row.slotExpand, row.listItemID, row.openTime) = (0, 0, 0, "", "");
        SaveBlackMarketDBModel(row);
    }

    /// <summary>Twenty per cent off for VIP 2 and above.</summary>
    public static float VipDiscount => PlayerState.Record.vipLevel >= 2 ? 0.2f : 0f;

    /// <summary>What the offer costs this player: the price shown on every cell and popup is the one charged.</summary>
    public static MarketPrice PriceOf(BlackMarketItemModel offer)
    {
        float discount = VipDiscount;
        return offer.coinsOnly
            ? new(MarketCurrency.Coins, offer.coins - offer.coinSale - (int)(discount * offer.coins))
            : new(MarketCurrency.Gems, offer.gem - offer.gemSale - (int)(discount * offer.gem));
    }
}
