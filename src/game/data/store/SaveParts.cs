namespace Quintar.Game.Data.Store;

/// <summary>The parts of the save as the player knows them, each a group of tables, named as the language tables word them.</summary>
public static class SaveParts
{
    static readonly Dictionary<string, string> byTable = new()
    {
        [nameof(PlayerDataModel)] = "wallet",
        [nameof(MainHeroesDBModel)] = "heroes",
        [nameof(AllyHeroesDBModel)] = "heroes",
        [nameof(ItemsDBModel)] = "items",
        [nameof(CraftDBModel)] = "items",
        [nameof(SkillItemDBModel)] = "items",
        [nameof(CannonDBModel)] = "items",
        [nameof(GameStageDBModel)] = "campaign",
        [nameof(ZoneDBModel)] = "campaign",
        [nameof(PlayerQuestData)] = "quests",
        [nameof(EventDBModel)] = "quests",
        [nameof(StarRewardDBModel)] = "quests",
        [nameof(LootBoxDBModel)] = "shop",
        [nameof(BlackMarketDBModel)] = "shop",
        [nameof(BonusPackDBModel)] = "shop",
        [nameof(SpecialOfferDBModel)] = "shop",
        [nameof(PackSaleOffDBModel)] = "shop",
        [nameof(BossHunterDBModel)] = "boss",
        [nameof(BossHunterDetailModel)] = "boss",
        [nameof(CastleDBModel)] = "castle",
        [nameof(PlayerSaveLoginDBModel)] = "account",
        [nameof(GameStatsDBModel)] = "account",
    };

    /// <summary>Every part that the tables belong to, once each; a table of the game's own bookkeeping is "other".</summary>
    public static IReadOnlyList<string> Of(IEnumerable<string> tables) =>
        [.. tables.Select(table => byTable.GetValueOrDefault(table, "other")).Distinct()];

    /// <summary>Every part that a notice can name, so that each has its words.</summary>
    public static IEnumerable<string> All => byTable.Values.Append("other").Distinct();
}
