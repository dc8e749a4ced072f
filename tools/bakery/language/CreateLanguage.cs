/*
 * Reads the master table, sorts its texts into one dictionary for each language and writes each as
 * zipped Base64 JSON. The master file must exist before Start runs; LanguageBaker.Bake writes it
 * with SaveJsonFile first.
 */
namespace Quintar.Bakery.Language;

/// <summary>Writes one encoded table for each language of the master table.</summary>
public class CreateLanguage
{
    public AllLanguage allLanguage = new();

    /// <summary>
    /// Every name gets its table here, so Start can index without checking.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, string>> tables = LanguageModel.Names.ToDictionary(
        name => name,
        _ => new Dictionary<string, string>()
    );

    public void Start()
    {
        allLanguage = TextAsset.Resource("all_language").Load<AllLanguage>(BakeryJson.Options);
        foreach (string language in LanguageModel.Names)
        {
            // If a key occurs twice, the later row wins.
            foreach (var row in allLanguage.listLanguageModels)
                tables[language][row.Key] = row.Column(language);
            SaveZipJsonFile(PathOf(language), tables[language]);
        }

        // Has to follow the loop, which fills the English table.
        SaveZipJsonFile(PathOf(PseudoLanguage.Name), PseudoLanguage.From(tables[Lang.English]));
    }

    static string PathOf(string language) => Assets.PathOf("built") + $"/Resources//Language/{language}.json";

    /// <summary>Reads one table back as the game would, and returns a sample text from it.</summary>
    public string LoadLanguage()
    {
        // A load that gives null leaves an empty table, and the sample is then an empty text.
        var table = tables[nameof(LanguageModel.Chinese)] = FileUtils.LoadTextEncodeFile<Dictionary<string, string>>(
            "Language/Chinese"
        ) ?? [];
        return table.GetValueOrDefault("loading_tip1", "");
    }

    public static void SaveJsonFile<T>(string path, T data) =>
        Sources.WriteLine(path, DataJson.Write(data, BakeryJson.Options));

    public static void SaveZipJsonFile<T>(string path, T data) =>
        Sources.WriteLine(path, StringToolbox.Base64ZipEncodeString(DataJson.Write(data, BakeryJson.Options)));
}
