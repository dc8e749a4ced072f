using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase;

/// <summary>
/// The showcase's players' entries set up in the pseudo-language without a window, as a translator would read them:
/// every visible text outside the marks, by entry. It reads what the frame laid out, so it needs no pixels.
/// </summary>
public static class PseudoTour
{
    public static IEnumerable<string> Escaped(IEnumerable<Entry> entries, Func<Driver> newDriver)
    {
        foreach (var entry in entries.Where(entry => entry.IsForPlayers))
        {
            using var game = newDriver();
            game.Language = PseudoLanguage.Name;
            entry.SetUp(game);
            foreach (string text in Untranslated.OnScreen())
                yield return $"{entry.Name}: \"{text}\"";
        }
    }
}
