/*
 * Compares two ways of reading each shipped data file: through the type information in DataRecords
 * and through reflection. Both option sets start as copies of DataJson.Options and differ in their
 * resolver, and in the enum converter added for reflection. Each file is read both ways, and both
 * results are written by the same reflection options, so a difference in the text comes from the
 * reading.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quintar.Game;
using Quintar.Game.Data.Files;

namespace Quintar.Tests.Game.Data;

/// <summary>The shipped files read through the forms worked out when the game is built, as reflection reads them.</summary>
public sealed class DataRecordsTests
{
    /// <summary>
    /// The enum converter is added to the copied ones, so that reflection accepts enum names and
    /// writes them by name too.
    /// </summary>
    static readonly JsonSerializerOptions byReflection = new(DataJson.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// DataRecords is the only resolver here, so a type it does not know fails instead of quietly
    /// falling back to reflection.
    /// </summary>
    static readonly JsonSerializerOptions built = new(DataJson.Options) { TypeInfoResolver = DataRecords.Default };

    /// <summary>
    /// Pairs each file with the type it is read as; each row becomes a test case of its own. A file
    /// has to be listed here to be compared.
    /// </summary>
    public static TheoryData<string, Type> Files =>
        new()
        {
            { "data/configuration.json", typeof(GameConfiguration) },
            { "data/colours.json", typeof(GameColorSetting) },
            { "data/heroes.json", typeof(ListCharacter) },
            { "data/allies.json", typeof(ListCharacter) },
            { "data/castle.json", typeof(ListCastle) },
            { "data/cannons.json", typeof(CannonAssetData) },
            { "data/research.json", typeof(ReSearchSkillAssetData) },
            { "data/battle-items.json", typeof(ItemSupportAssetData) },
            { "data/battle-skills.json", typeof(SkillButtonTable) },
            { "data/enemies.json", typeof(ListEnemy) },
            { "data/enemy-skills.json", typeof(VadedoSkillAssetData) },
            { "data/items/weapons.json", typeof(ItemAssetData) },
            { "data/items/armours.json", typeof(ListItemModel) },
            { "data/crafting/weapons.json", typeof(ListCraftRecipeModel) },
            { "data/quests/story.json", typeof(ListQuestModel) },
            { "data/quests/events.json", typeof(ListDailyEventModel) },
            { "data/quests/event-prizes.json", typeof(ListPrizeDetailModel) },
            { "data/loot-boxes.json", typeof(ListTreaSureModelSave) },
            { "data/seven-day-gift.json", typeof(DailyGiftAssetData) },
            { "data/star-rewards.json", typeof(StarRewardAssetData) },
            { "data/city-tax.json", typeof(CityTaxAssetData) },
            { "data/IAPConfig.json", typeof(ListInAppIAPSave) },
            { "data/BlackMarket.json", typeof(BlackMarketModel) },
            { "data/DailyGift.json", typeof(ListDailyGiftModel) },
            { "data/SpecialPack.json", typeof(ListSpecialOfferModel) },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void AShippedFileReadsTheSameThroughTheBuiltFormAsByReflection(string file, Type record)
    {
        string text = File.ReadAllText(Assets.PathOf(file));
        // Proves that the type information really comes from DataRecords; otherwise both readings
        // could use reflection and agree without testing anything. GetTypeInfo throws if the type
        // has no entry.
        Assert.Same(DataRecords.Default, built.GetTypeInfo(record).OriginatingResolver);

        string asReflectionReadsIt = JsonSerializer.Serialize(
            JsonSerializer.Deserialize(text, record, byReflection),
            record,
            byReflection
        );
        // Only the reading uses the built form. Writing with the reflection options makes a field
        // that was dropped or misread show up in the text.
        string asBuiltReadsIt = JsonSerializer.Serialize(
            JsonSerializer.Deserialize(text, record, built),
            record,
            byReflection
        );
        Assert.Equal(asReflectionReadsIt, asBuiltReadsIt);
    }
}
