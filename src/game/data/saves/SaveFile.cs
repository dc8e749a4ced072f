using System.Text.Json;

namespace Quintar.Game.Data.Saves;

/// <summary>One small record kept as JSON in the save folder.</summary>
static class SaveFile
{
    static readonly JsonSerializerOptions saveSettings = SetUpGameSaverSettings();

    /// <summary>Nothing when the file is missing, or was damaged and has been set aside.</summary>
    public static T? Read<T>(string relativePath)
        where T : class => SaveFolder.ReadJson<T>(SaveFolder.PathOf(relativePath), saveSettings);

    /// <summary>Writes the record as it is now, with the rest of the change that it belongs to.</summary>
    public static void Write<T>(string relativePath, T record) =>
        SaveFiles.Write(relativePath, JsonSerializer.SerializeToUtf8Bytes(record, saveSettings));

    static JsonSerializerOptions SetUpGameSaverSettings() => new() { IncludeFields = true };
}
