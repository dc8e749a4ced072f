using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase;

/// <summary>
/// The showcase's players' entries set up in English, then told by the settings to speak each language that they
/// offer, one after another, and last the pseudo-language, as a player changes it in the middle of a game: whatever a
/// screen shows afterwards without the pseudo-language's marks stayed behind from a language left earlier.
/// </summary>
public static class LanguageTour
{
    /// <summary>Each visible text left behind by the languages before, by entry.</summary>
    public static IEnumerable<string> LeftBehind(IEnumerable<Entry> entries, Func<Driver> newDriver)
    {
        foreach (var entry in entries.Where(entry => entry.IsForPlayers))
        {
            using var game = newDriver();
            entry.SetUp(game);
            foreach (string language in SettingLanguages.All.Select(choice => choice.Name).Append(PseudoLanguage.Name))
            {
                Apply(language);
                game.Step();
            }

            foreach (string text in Untranslated.OnScreen().Concat(Untranslated.NumbersOnScreen()).Distinct())
                yield return $"{entry.Name}: \"{text}\"";
        }
    }

    /// <summary>Through the settings on screen if a screen shows them, else through a copy of them that none shows.</summary>
    public static void Apply(string language)
    {
        var setting = Stage.FindAll<SettingController>().FirstOrDefault()
            ?? SettingLayout.Build().Need<SettingController>();
        setting.OnChangeLanguage(language);
        setting.ApplyLanguage();
    }
}
