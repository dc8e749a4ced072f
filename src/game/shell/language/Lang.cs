namespace Quintar.Game.Shell.Language;

/// <summary>The texts of the current language.</summary>
public class Lang
{
    public const string English = "English";
    public const string SavedKey = "save_language";

    /// <summary>The name last asked for, even if English stands in for its table.</summary>
    public string? curLanguage;
    public Dictionary<string, string> languageData = [];

    public static Lang? instance => Shared<Lang>.Value;

    public static Lang getInstance() => Shared<Lang>.GetOrCreate(() => new());

    public static string Text(string key) => getInstance().getString(key);

    /// <summary>The key's text with its placeholders filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => string.Format(Text(key), values);

    public void setLanguage(string name) => Apply(name, ReadTable(name));

    /// <summary>The table of a language, or English's in its place; reading it needs nothing of the frame.</summary>
    public static Dictionary<string, string> ReadTable(string name) => TryLoad(name) ?? Load(English);

    /// <summary>Makes a language the current one, with its table as <see cref="ReadTable"/> gave it.</summary>
    public void Apply(string name, Dictionary<string, string> table)
    {
        curLanguage = name;
        Prefs.SetString(SavedKey, name);
        Prefs.Save();
        languageData = table;
        Label.Language = LanguageModel.ScriptCode(name);
    }

    /// <summary>A key that the table lacks is a fault, and is shown as it stands.</summary>
    public string getString(string key)
    {
        // Start-up may need a text, to report trouble, before it has applied a language.
        if (curLanguage == null && languageData.Count == 0)
            languageData = Load(English);
        if (languageData.TryGetValue(key, out string? text))
            return text;

        Log.Error("The specified string does not exist: " + key);
        return key;
    }

    static Dictionary<string, string> Load(string name) =>
        TextAsset.Resource("Language/" + name).LoadEncoded<Dictionary<string, string>>();

    static Dictionary<string, string>? TryLoad(string name)
    {
        if (
            LanguageModel
                .Names.Append(PseudoLanguage.Name)
                .FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase))
            is not { } shipped
        )
            return null;

        try
        {
            return Load(shipped) is { Count: > 0 } table ? table : null;
        }
        catch (DataFileException exception)
        {
            Log.Warn(exception.Message);
            return null;
        }
    }
}
