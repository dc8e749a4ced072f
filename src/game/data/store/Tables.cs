namespace Quintar.Game.Data.Store;

/// <summary>The database's tables. Each is named after its row class, whose read-write properties are its columns.</summary>
public static class Tables
{
    /// <summary>Created, or given their missing columns, at every start.</summary>
    public static readonly IReadOnlyList<Type> MadeAtStartUp =
    [
        typeof(AllyHeroesDBModel),
        typeof(PlayerDataModel),
        typeof(PlayerSaveLoginDBModel),
        typeof(GameStatsDBModel),
        typeof(PackSaleOffDBModel),
        typeof(EventDBModel),
        typeof(BossHunterDetailModel),
        typeof(BossHunterDBModel),
        typeof(SkillItemDBModel),
        typeof(CannonDBModel),
        typeof(ItemsDBModel),
        typeof(CastleDBModel),
        typeof(StarRewardDBModel),
    ];

    /// <summary>These come with the seed database alone.</summary>
    public static readonly IReadOnlyList<Type> Seeded =
    [
        typeof(MainHeroesDBModel),
        typeof(CraftDBModel),
        typeof(PlayerQuestData),
        typeof(GameStageDBModel),
        typeof(ZoneDBModel),
        typeof(LootBoxDBModel),
        typeof(BlackMarketDBModel),
        typeof(BonusPackDBModel),
        typeof(SpecialOfferDBModel),
    ];

    /// <summary>The tables of the cloud copy, in the order in which they travel.</summary>
    public static readonly IReadOnlyList<Type> InCloud =
    [
        typeof(AllyHeroesDBModel),
        typeof(CastleDBModel),
        typeof(CraftDBModel),
        typeof(GameStageDBModel),
        typeof(ItemsDBModel),
        typeof(MainHeroesDBModel),
        typeof(PlayerDataModel),
        typeof(PlayerQuestData),
        typeof(ZoneDBModel),
        typeof(BossHunterDBModel),
        typeof(BossHunterDetailModel),
    ];

    /// <summary>Rows that are written only once the player's record is: a save that holds them without it is damaged.</summary>
    public static readonly IReadOnlyList<Type> OfAStartedPlayer =
    [
        typeof(MainHeroesDBModel),
        typeof(GameStageDBModel),
        typeof(ItemsDBModel),
    ];

    public static IEnumerable<Type> All => MadeAtStartUp.Concat(Seeded);
}
