/*
 * Reads settings from two JSON files and hands them out as text, numbers or flags. Fetch fills one
 * dictionary of texts, and each getter parses its entry anew, so until the first Fetch every key
 * reads as its fallback.
 */
using System.Globalization;
using System.Text.Json;

namespace Quintar.Platform.Remote;

/// <summary>Serves the shipped file, with the file of the same name in the save folder laid over it.</summary>
public sealed class LocalRemoteSettings() : StandIn("remote"), IRemoteSettings
{
    public const string FileName = "remote-settings.json";

    Dictionary<string, string> values = [];

    public event Action? Fetched;

    public ServiceCall Fetch() =>
        Answer(call =>
        {
            // Starting from a new dictionary lets a key that has gone from both files read as its
            // fallback again.
            values = ReadShipped();
            foreach (var (key, value) in JsonFile.ReadFlat(FileName))
                values[key] = value;
            // Raised after both layers are in, so that a listener reads the merged values.
            Fetched.Raise();
            call.Succeed();
        });

    /// <summary>
    /// A flag counts as a number: "true" gives 1, "false" gives 0 and "7" gives 7.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        ParseFlag(key) is { } flag ? (flag ? 1 : 0) : Parse(key, fallback);

    /// <summary>
    /// "NaN" and infinities parse as floats, so they are turned into the fallback here.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        Parse(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    /// <summary>
    /// Any number above zero is true: "2" is true, "-1" is false.
    /// </summary>
    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) > 0;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    static Dictionary<string, string> ReadShipped()
    {
        string path = Assets.PathOf($"data/{FileName}");
        return File.Exists(path)
            ? JsonFile.AsText(
                JsonSerializer.Deserialize(File.ReadAllText(path), PlatformJson.Default.DictionaryStringJsonElement)
            )
            : [];
    }

    bool? ParseFlag(string key) => bool.TryParse(GetString(key), out bool flag) ? flag : null;

    T Parse<T>(string key, T fallback)
        where T : struct, IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
