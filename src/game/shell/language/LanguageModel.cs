/*
 * Holds one translation row and the lookups that turn a language name into its column, its script
 * code or its source files. The names in Names are the field names themselves, and Column accepts
 * the same eleven, so a new language needs a field, an entry in Names and a case in Column.
 */
namespace Quintar.Game.Shell.Language;

/// <summary>One row of the master table: a key with its text in every language.</summary>
public class LanguageModel
{
    /// <summary>
    /// The order here differs from that of the fields below, so a position in this list says
    /// nothing about a field's place.
    /// </summary>
    public static readonly string[] Names =
    [
        nameof(English),
        nameof(VietNamese),
        nameof(Brazilian),
        nameof(Indonesian),
        nameof(Russian),
        nameof(Thai),
        nameof(German),
        nameof(Chinese),
        nameof(Japanese),
        nameof(French),
        nameof(Korean),
    ];

    public string stt = "";
    public string Key = "";
    public string English = "";
    public string VietNamese = "";
    public string Brazilian = "";
    public string Chinese = "";
    public string Indonesian = "";
    public string Russian = "";
    public string Thai = "";
    public string German = "";
    public string Japanese = "";
    public string French = "";
    public string Korean = "";

    /// <summary>The code by which the fonts pick a script's forms: Chinese, Japanese and Korean share characters.</summary>
    public static string ScriptCode(string language) =>
        language.ToLowerInvariant() switch
        {
            "chinese" => "zh-Hans",
            "japanese" => "ja",
            "korean" => "ko",
            "thai" => "th",
            "russian" => "ru",
            "vietnamese" => "vi",
            _ => "en",
        };

    /// <summary>A language's hand-written files: one JSON object of keys and texts for each feature.</summary>
    public static IEnumerable<TextAsset> SourceFiles(string language)
    {
        // Folder names are lower case: "VietNamese" reads from "language/vietnamese".
        string folder = $"language/{language.ToLowerInvariant()}";
        // The assets are made only as the result is enumerated, and anew on each pass.
        return Assets.List(folder, ".json").Select(feature => new TextAsset($"{folder}/{feature}.json"));
    }

    /// <summary>
    /// Returns the field itself by reference, so a caller can fill a column as well as read it. The
    /// match is exact in case, unlike ScriptCode: "German" finds its column, "german" throws.
    /// </summary>
    public ref string Column(string language)
    {
        switch (language)
        {
            case nameof(English):
                return ref English;
            case nameof(VietNamese):
                return ref VietNamese;
            case nameof(Brazilian):
                return ref Brazilian;
            case nameof(Chinese):
                return ref Chinese;
            case nameof(Indonesian):
                return ref Indonesian;
            case nameof(Russian):
                return ref Russian;
            case nameof(Thai):
                return ref Thai;
            case nameof(German):
                return ref German;
            case nameof(Japanese):
                return ref Japanese;
            case nameof(French):
                return ref French;
            case nameof(Korean):
                return ref Korean;
            default:
                throw new ArgumentException($"There is no column for {language}.", nameof(language));
        }
    }
}
