namespace Quintar.Platform;

/// <summary>
/// Keys, addresses and switches of this installation: a flat JSON object in the save folder. It is apart from
/// <see cref="Prefs"/>, which a wipe empties.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    readonly Dictionary<string, string> values = JsonFile.ReadFlat(FileName, IsSettingName);

    /// <summary>
    /// A setting is named by its area and its name, "device.id" or "webservice.address": a file with another kind of key
    /// holds something else, and is damage.
    /// </summary>
    static bool IsSettingName(string key) => settingName.IsMatch(key);

    static readonly System.Text.RegularExpressions.Regex settingName = new(
        @"^[a-z][A-Za-z0-9]*(\.[A-Za-z][A-Za-z0-9]*)+$"
    );

    public string Get(string key, string fallback = "") =>
        values.GetValueOrDefault(key) is { Length: > 0 } value ? value : fallback;

    /// <summary>An empty value removes the setting.</summary>
    public void Set(string key, string value)
    {
        if (value.Length == 0)
            values.Remove(key);
        else
            values[key] = value;
        JsonFile.Write(FileName, values);
    }

    /// <summary>For a key or an id that nobody has supplied: an unguessable one is made, and kept.</summary>
    public string GetOrMake(string key)
    {
        if (Get(key).Length == 0)
            Set(key, Tokens.New());
        return Get(key);
    }
}
