using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quintar.Game.Data.Saves;

/// <summary>One small record kept as JSON in the save folder.</summary>
static class SaveFile
{
    static readonly JsonSerializerOptions saveSettings = SetUpGameSaverSettings();

    /// <summary>Reads begun ahead of the frame that needs them, by path.</summary>
    static readonly Dictionary<string, object> ahead = [];

    static SaveFile() => Statics.OnReset(ahead.Clear);

    /// <summary>
    /// Nothing when the file is missing, or was damaged and has been set aside with no sound copy of it kept; a
    /// damaged file with one reads as that copy.
    /// </summary>
    public static T? Read<T>(string relativePath)
        where T : class, ISoundRecord
    {
        string path = SaveFolder.PathOf(relativePath);
        if (ahead.Remove(relativePath, out object? begun) && begun is Task<JsonRead<T>> reading)
            return SaveFolder.TakeJson(path, reading.GetAwaiter().GetResult());

        return SaveFolder.ReadJson<T>(path, saveSettings, IsSound);
    }

    /// <summary>Begins to read the record on another thread; a later <see cref="Read"/> takes what it found.</summary>
    /// <returns>Whether the read is done.</returns>
    public static Func<bool> ReadAhead<T>(string relativePath)
        where T : class, ISoundRecord
    {
        var reading = SaveFolder.ReadJsonAhead<T>(SaveFolder.PathOf(relativePath), saveSettings, IsSound);
        ahead[relativePath] = reading;
        return () => reading.IsCompleted;
    }

    /// <summary>Writes the record as it is now, with the rest of the change that it belongs to.</summary>
    public static void Write<T>(string relativePath, T record) =>
        SaveFiles.Write(relativePath, JsonSerializer.SerializeToUtf8Bytes(record, saveSettings.FormOf<T>()));

    static bool IsSound<T>(T record)
        where T : ISoundRecord => record.IsSound();

    /// <summary>A member that the record lacks means the file holds something else, which is damage.</summary>
    static JsonSerializerOptions SetUpGameSaverSettings() =>
        new()
        {
            IncludeFields = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            TypeInfoResolver = SaveRecords.Default,
        };
}
