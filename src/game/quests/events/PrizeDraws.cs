/*
 * Picks a random prize of a wanted rarity from a prize table. GetRandomPrize has SortByRarity fill
 * the table's lists by rarity on demand; they stay on the table, so later draws skip the sort once
 * listItemCommon holds a prize.
 */
namespace Quintar.Game.Quests.Events;

/// <summary>The prize table's draw by rarity.</summary>
public static class PrizeDraws
{
    /// <summary>How often a draw is repeated to avoid a prize it should not give.</summary>
    public const int MaxRedraws = 10;

    public static EventPrizeModel GetRandomPrize(this ListPrizeDetailModel table, GameItemsType gameItemsType)
    {
        if (table.listItemCommon.Count == 0)
            SortByRarity(table);

        var pool = gameItemsType switch
        {
            GameItemsType.Common => table.listItemCommon,
            GameItemsType.Rare => table.listItemRare,
            GameItemsType.Epic => table.listItemEpic,
            GameItemsType.Legendary => table.listItemLegendary,
            _ => table.listPrizeModel,
        };
        // A rarity without prizes falls back to the whole table, so the result can be of another
        // rarity.
        return Rng.Pick(pool.Count > 0 ? pool : table.listPrizeModel);
    }

    static void SortByRarity(ListPrizeDetailModel table)
    {
        foreach (var prize in table.listPrizeModel)
        {
            var list = prize.PrizeRare switch
            {
                GameItemsType.Common => table.listItemCommon,
                GameItemsType.Rare => table.listItemRare,
                GameItemsType.Epic => table.listItemEpic,
                GameItemsType.Legendary => table.listItemLegendary,
                _ => null,
            };
            // A prize of any other rarity joins no list here and stays only in the whole table.
            list?.Add(prize);
        }
    }
}
