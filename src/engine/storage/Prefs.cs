using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json;

namespace Quintar.Engine.Storage;

/// <summary>
/// The key-value settings store. Changes reach the disk within a second, and on exit. The store is never changed in
/// place, so a save takes it as it stands at no cost and writes it out away from the frame, however large it is.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";
    const double SecondsBetweenSaves = 1;

    static readonly JsonSerializerOptions format = new()
    {
        WriteIndented = true,
        TypeInfoResolver = EngineJson.Default,
    };
    static ImmutableSortedDictionary<string, string> values = ImmutableSortedDictionary.Create<string, string>(
        StringComparer.Ordinal
    );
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
        values = values.SetItem(key, value);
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

    public static void Delete(string key)
    {
        changed |= values.ContainsKey(key);
        values = values.Remove(key);
    }

    public static void DeleteAll()
    {
        values = values.Clear();
        changed = true;
    }

    /// <summary>Saves pending changes with the change under way. False when the disk refused; the old file is then still whole.</summary>
    public static bool Save()
    {
        if (!changed)
            return true;

        nextSave = Time.RealNow + SecondsBetweenSaves;
        changed = !SaveFiles.Write(FileName, Writing(values));
        return !changed;
    }

    /// <summary>Writes the store as it stands now, whenever and on whichever thread it is called.</summary>
    static Action<Stream> Writing(ImmutableSortedDictionary<string, string> snapshot) =>
        stream =>
            JsonSerializer.Serialize(stream, snapshot, format.FormOf<ImmutableSortedDictionary<string, string>>());

    /// <summary>The value as the file on the disk holds it, which is what a kill now would leave; null when it has none.</summary>
    public static string? OnDisk(string key)
    {
        try
        {
            var saved = JsonSerializer.Deserialize(
                File.ReadAllBytes(FilePath),
                format.FormOf<Dictionary<string, string>>()
            );
            return saved?.GetValueOrDefault(key);
        }
        catch (Exception exception) when (exception is IOException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A save that is still being written is not chased by another of the same store.</summary>
    internal static void SaveIfDue()
    {
        if (Time.RealNow >= nextSave && !SaveFiles.IsBusy)
            Save();
    }

    /// <summary>Reads the file again, as the start of a run does; what was not saved is dropped.</summary>
    public static void Load()
    {
        (changed, nextSave) = (false, 0);
        var read = SaveFolder.ReadJson<Dictionary<string, string>>(FilePath, format) ?? [];
        values = read.ToImmutableSortedDictionary(StringComparer.Ordinal);
    }

    static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
