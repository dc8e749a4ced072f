namespace Quintar.Workbench.Driving;

/// <summary>
/// In the pseudo-language every text from the tables is marked, so a visible text with words outside the marks was
/// written in code, built from data, or joined from pieces: it would stay English in every language.
/// </summary>
public static class Untranslated
{
    public static bool IsWatching => Lang.instance?.curLanguage == PseudoLanguage.Name;

    /// <summary>The visible texts that never passed through the tables, as a player reads them.</summary>
    public static IEnumerable<string> OnScreen() => Shown(PseudoLanguage.HasUnmarkedWords);

    /// <summary>
    /// The visible texts with a number that was not written in the language's marks: in the pseudo-language, whose
    /// marks no real language uses, a number of thousands without them, or with another language's.
    /// </summary>
    public static IEnumerable<string> NumbersOnScreen() => Shown(PseudoLanguage.HasUnmarkedNumber);

    static IEnumerable<string> Shown(Func<string, bool> escaped)
    {
        if (!IsWatching)
            return [];

        var prices = StorePrices();
        return Sight
            .Labels()
            .Where(label => !label.IsFromOutside)
            .Select(label => label.PlainText)
            .Where(text => escaped(prices.Aggregate(text, (left, price) => left.Replace(price, ""))))
            .Distinct();
    }

    /// <summary>The store writes its prices in the player's currency and language itself.</summary>
    static List<string> StorePrices() =>
        Shared<IAPMoneyController>.Value is { } store
            ? [.. store.AllPackageIAP.Select(tariff => tariff.realPrice).Where(price => price != "")]
            : [];
}
