using System.Text.Json.Serialization;

namespace Quintar.Game.Data.Saves;

/// <summary>The records kept as JSON files of their own in the save folder.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Characters.UserData))]
[JsonSerializable(typeof(CityTaxSaveData))]
[JsonSerializable(typeof(TreasureSaveData))]
public sealed partial class SaveRecords : JsonSerializerContext;
