namespace Quintar.Bakery.Language;

/// <summary>Merges the features' text files into the master table, and has the language tables made from that.</summary>
public static class LanguageBaker
{
    public static void Bake()
    {
        var texts = LanguageModel.Names.ToDictionary(name => name, ReadLanguage);
        var table = new AllLanguage();
        foreach (var (index, (key, english)) in texts[Lang.English].Index())
        {
            var row = new LanguageModel { stt = $"{index + 1}", Key = key };

            // The game has no fallback for a single key, so English fills the gaps here.
            foreach (string language in LanguageModel.Names)
                row.Column(language) = texts[language].GetValueOrDefault(key, english);
            table.listLanguageModels.Add(row);
        }

        CreateLanguage.SaveJsonFile(TextAsset.Resource("all_language").FullPath, table);
        new CreateLanguage().Start();
    }

    static Dictionary<string, string> ReadLanguage(string language)
    {
        Dictionary<string, string> texts = [];
        foreach (
            var (key, text) in LanguageModel.SourceFiles(language).SelectMany(Sources.Read<Dictionary<string, string>>)
        )
            texts[key] = text;
        return texts;
    }
}
