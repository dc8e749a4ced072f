using System.Text.Json.Serialization;

namespace Quintar.Game;

/// <summary>
/// How the records of the shipped data files are read, worked out when the game is built. Found by reflection instead,
/// the first record of each kind costs the start some hundreds of milliseconds of code made and compiled on the spot.
/// The game reads no kind that is not named here or in <see cref="StoredRecords"/>. (A file's record is named apart from
/// the list of its entries, whose generated name would otherwise be the same.)
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Data.Bosses.ListBossModel), TypeInfoPropertyName = "ListBossModelFile")]
[JsonSerializable(typeof(Data.Cannons.CannonAssetData))]
[JsonSerializable(typeof(Data.Castles.ListCastle))]
[JsonSerializable(typeof(Data.Characters.ListCharacter))]
[JsonSerializable(typeof(Data.Config.GameConfiguration))]
[JsonSerializable(typeof(Data.Crafting.ListCraftRecipeModel))]
[JsonSerializable(typeof(Data.Enemies.ListEnemy))]
[JsonSerializable(typeof(Data.Enemies.VadedoSkillAssetData))]
[JsonSerializable(typeof(Data.Events.ListDailyEventModel))]
[JsonSerializable(typeof(Data.Events.ListPrizeDetailModel))]
[JsonSerializable(typeof(Data.Items.ItemAssetData))]
[JsonSerializable(typeof(Data.Items.ListItemModel), TypeInfoPropertyName = "ListItemModelFile")]
[JsonSerializable(typeof(Data.Levels.LevelModel))]
[JsonSerializable(typeof(Data.Levels.ListLevelSave))]
[JsonSerializable(typeof(Data.Offers.BlackMarketModel))]
[JsonSerializable(typeof(Data.Offers.ListInAppIAPSave))]
[JsonSerializable(typeof(Data.Offers.ListSpecialOfferModel), TypeInfoPropertyName = "ListSpecialOfferModelFile")]
[JsonSerializable(typeof(Data.Quests.ListQuestModel), TypeInfoPropertyName = "ListQuestModelFile")]
[JsonSerializable(typeof(Data.Registries.GameColorSetting))]
[JsonSerializable(typeof(Data.Registries.ItemSupportAssetData))]
[JsonSerializable(typeof(Data.Research.ReSearchSkillAssetData))]
[JsonSerializable(typeof(Data.Rewards.DailyGiftAssetData))]
[JsonSerializable(typeof(Data.Rewards.ListDailyGiftModel))]
[JsonSerializable(typeof(Data.Rewards.ListTreaSureModelSave))]
[JsonSerializable(typeof(Data.Rewards.StarRewardAssetData))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Economy.CityTax.CityTaxAssetData))]
[JsonSerializable(typeof(Heroes.Support.SkillButtonTable))]
[JsonSerializable(typeof(List<Data.Skills.SkillModel>))]
public sealed partial class DataRecords : JsonSerializerContext;
