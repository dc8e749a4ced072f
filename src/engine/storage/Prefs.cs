using System.Globalization;
using System.Text.Json;

namespace Quintar.Engine.Storage;

/// <summary>The key-value settings store. Changes reach the disk within a second, and on exit.</summary>
public static class Prefs
{
    public const string FileName = "prefs.json";
    const double SecondsBetweenSaves = 1;

    static readonly JsonSerializerOptions format = new() { WriteIndented = true };
    static Dictionary<string, string> values = [];
    static bool changed;
    static double nextSave;

    static string FilePath => SaveFolder.PathOf(FileName);

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Adds to a counter, which stops at the ends of its range, and returns the new count.</summary>
    public static int Add(string key, int amount = 1)
    {
        int count = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, count);
        return count;
    }

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes pending changes now. False when the disk refused; the old file is then still whole.</summary>
    public static bool Save()
    {
        if (!changed)
            return true;

        nextSave = Time.RealNow + SecondsBetweenSaves;
        changed = !SaveFiles.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(values, format));
        return !changed;
    }

    /// <summary>The value as the file on the disk holds it, which is what a kill now would leave; null when it has none.</summary>
    public static string? OnDisk(string key)
    {
        try
        {
            var saved = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath), format);
            return saved?.GetValueOrDefault(key);
        }
        catch (Exception exception) when (exception is IOException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal static void SaveIfDue()
    {
        if (Time.RealNow >= nextSave)
            Save();
    }

    /// <summary>Reads the file again, as the start of a run does; what was not saved is dropped.</summary>
    public static void Load()
    {
        (changed, nextSave) = (false, 0);
        values = SaveFolder.ReadJson<Dictionary<string, string>>(FilePath, format) ?? [];
    }

    static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
