namespace Quintar.Game.Shell.Language;

/// <summary>The master table, from which the build makes one table for each language.</summary>
public class AllLanguage
{
    public List<LanguageModel> listLanguageModels = [];
}
