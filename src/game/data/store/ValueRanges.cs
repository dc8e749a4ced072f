namespace Quintar.Game.Data.Store;

/// <summary>
/// The stored figures that cannot be below nothing: the wallet's, and the counts of what the player holds. One found
/// below is damage, mended to its last good value. Gems are not among them: a record in debt is paid its gems at the
/// start, as the title's rule says.
/// </summary>
static class ValueRanges
{
    static readonly Dictionary<Type, HashSet<string>> counts = new()
    {
        [typeof(PlayerDataModel)] =
        [
            nameof(PlayerDataModel.money),
            nameof(PlayerDataModel.stamina),
            nameof(PlayerDataModel.raidTicket),
            nameof(PlayerDataModel.reSearchPoint),
            nameof(PlayerDataModel.scrap),
            nameof(PlayerDataModel.coinLootBox),
            nameof(PlayerDataModel.gemLootBox),
        ],
        [typeof(ItemsDBModel)] = [nameof(ItemsDBModel.numb), nameof(ItemsDBModel.level)],
        [typeof(CraftDBModel)] = [nameof(CraftDBModel.craftNumb)],
    };

    public static bool IsCount(Type table, string column) => counts.GetValueOrDefault(table)?.Contains(column) == true;
}
