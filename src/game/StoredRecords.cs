using System.Text.Json.Serialization;

namespace Quintar.Game;

/// <summary>
/// How the rows of the player's database are written as JSON, for the cloud copy, in the form of the shipped data
/// files' records (<see cref="Data.Files.DataJson"/>).
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Data.Rows.AllyHeroesDBModel))]
[JsonSerializable(typeof(Data.Rows.BlackMarketDBModel))]
[JsonSerializable(typeof(Data.Rows.BonusPackDBModel))]
[JsonSerializable(typeof(Data.Rows.BossHunterDBModel))]
[JsonSerializable(typeof(Data.Rows.BossHunterDetailModel))]
[JsonSerializable(typeof(Data.Rows.CannonDBModel))]
[JsonSerializable(typeof(Data.Rows.CastleDBModel))]
[JsonSerializable(typeof(Data.Rows.CraftDBModel))]
[JsonSerializable(typeof(Data.Rows.EventDBModel))]
[JsonSerializable(typeof(Data.Rows.GameStageDBModel))]
[JsonSerializable(typeof(Data.Rows.GameStatsDBModel))]
[JsonSerializable(typeof(Data.Rows.ItemsDBModel))]
[JsonSerializable(typeof(Data.Rows.LootBoxDBModel))]
[JsonSerializable(typeof(Data.Rows.MainHeroesDBModel))]
[JsonSerializable(typeof(Data.Rows.PackSaleOffDBModel))]
[JsonSerializable(typeof(Data.Rows.PlayerDataModel))]
[JsonSerializable(typeof(Data.Rows.PlayerQuestData))]
[JsonSerializable(typeof(Data.Rows.PlayerSaveLoginDBModel))]
[JsonSerializable(typeof(Data.Rows.SkillItemDBModel))]
[JsonSerializable(typeof(Data.Rows.SpecialOfferDBModel))]
[JsonSerializable(typeof(Data.Rows.StarRewardDBModel))]
[JsonSerializable(typeof(Data.Rows.ZoneDBModel))]
public sealed partial class StoredRecords : JsonSerializerContext;
