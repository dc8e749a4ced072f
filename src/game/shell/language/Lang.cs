using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quintar.Game.Shell.Language;

/// <summary>
/// The texts of the current language. A text made from the tables remembers how it was made, so that a language
/// applied in the middle of a game is spoken at once by every label, and by every screen that kept a text from before.
/// </summary>
public class Lang
{
    public const string English = "English";
    public const string SavedKey = "save_language";

    /// <summary>The name last asked for, even if English stands in for its table.</summary>
    public string? curLanguage;
    public Dictionary<string, string> languageData = [];

    /// <summary>How the current language writes a number's thousands and its fraction.</summary>
    public NumberFormatInfo numbers = NumberMarks.Of(English);

    readonly ConditionalWeakTable<string, Origin> origins = [];

    /// <summary>After a language is applied and every label has said its text again.</summary>
    public event Action? Changed;

    /// <summary>How a text was made, and under which table.</summary>
    sealed record Origin(object Table, Func<string> Again);

    public static Lang? instance => Shared<Lang>.Value;

    public static Lang getInstance() => Shared<Lang>.GetOrCreate(() => new());

    public static string Text(string key) => getInstance().getString(key);

    /// <summary>The key's text with its placeholders filled in, each number written as the language writes it.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        getInstance().Formatted(key, values.ToArray());

    /// <summary>How the current language writes numbers.</summary>
    public static NumberFormatInfo Numbers => getInstance().numbers;

    /// <summary>A text made in code from the language of the moment, which it can make again in another.</summary>
    public static string Remember(string text, Func<string> again)
    {
        var lang = getInstance();
        if (text.Length > 0)
            lang.origins.AddOrUpdate(text, new Origin(lang.languageData, again));
        return text;
    }

    /// <summary>
    /// A text joined in code from texts and numbers of the language, such as a sign before a price: made now, and made
    /// again if a label still shows it when the language changes.
    /// </summary>
    public static string Made(Func<string> make) => Remember(make(), make);

    /// <summary>Texts of the language, one a line.</summary>
    /// <remarks>One line is its own text: remembered as made from itself, it would be made again without end.</remarks>
    public static string Lines(IReadOnlyList<string> lines) =>
        lines is [var only] ? only : Made(() => string.Join("\n", lines.Select(Reworded)));

    /// <summary>A key's text in capitals, as a heading shows it.</summary>
    public static string Capitals(string key) => Made(() => Text(key).ToUpperInvariant());

    /// <summary>The text in the current language, if the tables made it in another; any other text as it stands.</summary>
    public static string Reworded(string text) =>
        instance is { } lang && lang.origins.TryGetValue(text, out var origin) && origin.Table != lang.languageData
            ? Remember(origin.Again(), origin.Again)
            : text;

    public void setLanguage(string name) => Apply(name, ReadTable(name));

    /// <summary>The table of a language, or English's in its place; reading it needs nothing of the frame.</summary>
    public static Dictionary<string, string> ReadTable(string name) => TryLoad(name) ?? Load(English);

    /// <summary>Makes a language the current one, with its table as <see cref="ReadTable"/> gave it.</summary>
    public void Apply(string name, Dictionary<string, string> table)
    {
        curLanguage = name;
        Prefs.SetString(SavedKey, name);
        Prefs.Save();
        Use(table);
        numbers = NumberMarks.Of(name);
        Label.Language = LanguageModel.ScriptCode(name);
        Rewording.Everywhere();
        Log.Guard(Changed);
    }

    /// <summary>A key that the table lacks is a fault, and is shown as it stands.</summary>
    public string getString(string key)
    {
        // Start-up may need a text, to report trouble, before it has applied a language.
        if (curLanguage == null && languageData.Count == 0)
            Use(Load(English));
        if (languageData.TryGetValue(key, out string? text))
            return text;

        Log.Error("The specified string does not exist: " + key);
        return key;
    }

    /// <summary>Every text of the table knows its key, so that a label showing it can show the next table's.</summary>
    void Use(Dictionary<string, string> table)
    {
        languageData = table;
        foreach (var (key, text) in table)
        {
            if (text.Length > 0)
                origins.AddOrUpdate(text, new Origin(table, () => Text(key)));
        }
    }

    string Formatted(string key, object?[] values)
    {
        var shown = new object?[values.Length];
        for (int i = 0; i < values.Length; i++)
            shown[i] = Shown(values[i]);
        return Remember(string.Format(numbers, Text(key), shown), () => Formatted(key, values));
    }

    /// <summary>A value as it goes into a text: a number in the language's marks, a text of the tables in its words.</summary>
    object? Shown(object? value) =>
        value switch
        {
            string text => Reworded(text),
            int or long or short or uint or ulong or ushort or byte => ((IFormattable)value).ToString("#,0", numbers),
            float or double or decimal => ((IFormattable)value).ToString("#,0.##", numbers),
            _ => value,
        };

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
