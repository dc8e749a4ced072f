namespace Quintar.Game.Progression.Items;

/// <summary>
/// What an item's next level costs, and how high its level goes, on every screen that sells one. A gun's level is sold
/// in the armoury, in a fight and on the item page, and costs the same scrap on each, 7 % more a level, up to the cap
/// of its evolution; armour and artifacts, sold on the item page alone, cost coins (and gems, for some) times the level.
/// </summary>
public static class ItemPrices
{
    /// <summary>The scrap that the armoury's price label names.</summary>
    public const int ScrapSign = 3;

    const int CoinSign = 0;

    public static bool PaysScrap(ItemModel item) => item.itemType == ItemType.Weapon;

    public static int Cap(ItemModel item) => PaysScrap(item) ? item.CurrentRow().maxLevel : item.maxLevelUpgrade;

    public static bool AtCap(ItemModel item) => item.level >= Cap(item);

    public static Cost Level(ItemModel item) => At(item, item.level);

    /// <summary>A gun's next level in scrap: the armoury's price, and the fight's.</summary>
    public static int Scrap(ItemModel item) => At(item, item.level).Scrap;

    /// <summary>The sign of the currency that buys the item's levels, for a price label.</summary>
    public static int Sign(ItemModel item) => PaysScrap(item) ? ScrapSign : CoinSign;

    /// <summary>
    /// How many levels the wallet buys at once, and for how much: each level costs more, and the last coin (or the last
    /// scrap, for a gun) is kept. Gems are never asked for this way.
    /// </summary>
    public static (int levels, Cost cost) MostAffordable(ItemModel item, PlayerDataModel wallet)
    {
        long held = PaysScrap(item) ? wallet.scrap : wallet.money;
        (int levels, long price, long sum) = (0, 0, 0);
        for (int level = item.level; level < Cap(item); level++)
        {
            var next = At(item, level);
            sum += next.Scrap + next.Coins;
            if (sum >= held)
                break;

            (levels, price) = (levels + 1, sum);
        }
        return (levels, PaysScrap(item) ? new Cost(Scrap: (int)price) : new Cost(Coins: (int)price));
    }

    static Cost At(ItemModel item, int level) =>
        PaysScrap(item)
            ? new Cost(Scrap: HeroPrices.Grown(item.lvUpGold, level))
            : new Cost(Coins: item.lvUpGold * level, Gems: item.lvUpGem * level);
}
