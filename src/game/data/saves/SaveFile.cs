using System.Text.Json;

namespace Quintar.Game.Data.Saves;

/// <summary>One small record kept as JSON in the save folder.</summary>
static class SaveFile
{
    static readonly JsonSerializerOptions saveSettings = SetUpGameSaverSettings();

    /// <summary>Nothing when the file is missing, or was damaged and has been set aside.</summary>
    public static T? Read<T>(string relativePath)
        where T : class
    {
        string path = SaveFolder.PathOf(relativePath);
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), saveSettings);
        }
        catch (JsonException)
        {
            SaveFolder.SetAside(path);
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            throw new SaveFolderException($"The save file {path} cannot be opened: {exception.Message}");
        }
    }

    /// <summary>Writes the record as it is now. If the disk refuses, that is reported and the old file stays whole.</summary>
    public static void Write<T>(string relativePath, T record)
    {
        string path = SaveFolder.PathOf(relativePath);
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(record, saveSettings));
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            SaveFolder.ReportFailedWrite(path, exception);
        }
    }

    static JsonSerializerOptions SetUpGameSaverSettings() => new() { IncludeFields = true };
}
