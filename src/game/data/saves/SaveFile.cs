using System.Text.Json;

namespace Quintar.Game.Data.Saves;

/// <summary>One small record kept as JSON in the save folder.</summary>
static class SaveFile
{
    static readonly JsonSerializerOptions saveSettings = SetUpGameSaverSettings();

    /// <summary>Nothing when the file is missing, or was damaged and has been set aside.</summary>
    public static T? Read<T>(string relativePath)
        where T : class => SaveFolder.ReadJson<T>(SaveFolder.PathOf(relativePath), saveSettings);

    /// <summary>Writes the record as it is now. If the disk refuses, that is reported and the old file stays whole.</summary>
    public static void Write<T>(string relativePath, T record) =>
        SaveFolder.Write(SaveFolder.PathOf(relativePath), JsonSerializer.SerializeToUtf8Bytes(record, saveSettings));

    static JsonSerializerOptions SetUpGameSaverSettings() => new() { IncludeFields = true };
}
