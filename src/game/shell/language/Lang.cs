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

    /// <summary>The texts read by the texts being made, while any is, and how deep the making goes.</summary>
    readonly List<string> read = [];
    int making;

    /// <summary>After a language is applied and every label has said its text again.</summary>
    public event Action? Changed;

    /// <summary>How a text was made, and under which table; a table's own text is its key's.</summary>
    sealed record Origin(object Table, Func<string> Again, bool OfTable = false);

    public static Lang? instance => Shared<Lang>.Value;

    public static Lang getInstance() => Shared<Lang>.GetOrCreate(() => new());

    public static string Text(string key) => getInstance().getString(key);

    /// <summary>The key's text with its placeholders filled in, each number written as the language writes it.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        getInstance().Formatted(key, values.ToArray());

    /// <summary>How the current language writes numbers.</summary>
    public static NumberFormatInfo Numbers => getInstance().numbers;

    /// <summary>A text made in code from the language of the moment, which it can make again in another.</summary>
    public static string Remember(string text, Func<string> again) => getInstance().Keep(text, again);

    /// <summary>
    /// A text joined in code from texts and numbers of the language, such as a sign before a price: made now, and made
    /// again if a label still shows it when the language changes.
    /// </summary>
    public static string Made(Func<string> make) => getInstance().Make(make);

    /// <summary>Texts of the language, one a line.</summary>
    public static string Lines(IReadOnlyList<string> lines) => Made(() => string.Join("\n", lines.Select(Reworded)));

    /// <summary>Texts of the language one after another, each ending as its table ends it.</summary>
    public static string Joined(IReadOnlyList<string> texts) => Made(() => string.Concat(texts.Select(Reworded)));

    /// <summary>A key's text in capitals, as a heading shows it.</summary>
    public static string Capitals(string key) => Made(() => Text(key).ToUpperInvariant());

    /// <summary>The text in the current language, if the tables made it in another; any other text as it stands.</summary>
    public static string Reworded(string text)
    {
        if (instance is not { } lang)
            return text;

        if (lang.making > 0)
            lang.read.Add(text);
        return lang.origins.TryGetValue(text, out var origin) && origin.Table != lang.languageData
            ? lang.Make(origin.Again)
            : text;
    }

    /// <summary>Makes a text, noting the texts that it reads on the way, and remembers how it was made.</summary>
    string Make(Func<string> make)
    {
        int first = read.Count;
        making++;
        try
        {
            string text = make();
            return Keep(text, make, ownPiece: Read(text, first));
        }
        finally
        {
            if (--making == 0)
                read.Clear();
        }
    }

    bool Read(string text, int first)
    {
        for (int i = first; i < read.Count; i++)
        {
            if (ReferenceEquals(read[i], text))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Remembers how a text was made. A text made of one piece can come out as that very piece (a line joined to
    /// nothing, capitals of a word already in capitals). Remembered in the piece's place, the piece would be made from
    /// itself without end, or a table's text would take a way of being made that is not its own; so such a text is a
    /// string of its own.
    /// </summary>
    string Keep(string text, Func<string> again, bool ownPiece = false)
    {
        if (text.Length == 0)
            return text;
        if (ownPiece || origins.TryGetValue(text, out var had) && had.OfTable)
            text = new string(text);
        origins.AddOrUpdate(text, new Origin(languageData, again));
        return text;
    }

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
                origins.AddOrUpdate(text, new Origin(table, () => Text(key), OfTable: true));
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
