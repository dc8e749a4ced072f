namespace Quintar.Workbench.Driving;

/// <summary>
/// In the pseudo-language every text from the tables is marked, so a visible text with words outside the marks was
/// written in code, built from data, or joined from pieces: it would stay English in every language.
/// </summary>
public static class Untranslated
{
    public static bool IsWatching => Lang.instance?.curLanguage == PseudoLanguage.Name;

    /// <summary>The visible texts that never passed through the tables, as a player reads them.</summary>
    public static IEnumerable<string> OnScreen() =>
        IsWatching
            ? Sight
                .Labels()
                .Where(label => !label.IsFromOutside)
                .Select(label => label.PlainText)
                .Where(PseudoLanguage.HasUnmarkedWords)
                .Distinct()
            : [];
}
