/*
 * Orders items by one numeric key per item, in a stable descending sort that returns a new list.
 */
namespace Quintar.Game.Progression.Items;

public static class ItemSorting
{
    /// <summary>Highest first; equal keys keep the order of the player's list.</summary>
    public static List<ItemModel> Sorted(IEnumerable<ItemModel> items, ItemSortType sort) =>
        [.. items.OrderByDescending(item => KeyOf(item, sort))];

    /// <summary>
    /// DPS and any unlisted value take the last arm; TYPE reads through bulletModel, so items
    /// sorted that way need one.
    /// </summary>
    static long KeyOf(ItemModel item, ItemSortType sort) =>
        sort switch
        {
            ItemSortType.LEVEL => item.level,
            ItemSortType.RANK => (long)item.itemRank,
            ItemSortType.TYPE => (long)item.bulletModel.bulletType,
            _ => item.GetItemCP(),
        };
}
