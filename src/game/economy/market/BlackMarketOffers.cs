namespace Quintar.Game.Economy.Market;

/// <summary>The offers on show as the saved row lists them: ids joined by "#", "_1" after a coins-only one.</summary>
public static class BlackMarketOffers
{
    const string Separator = "#";
    const string CoinsOnlyMark = "_1";

    public static string Write(IEnumerable<BlackMarketItemModel> offers) =>
        string.Join(Separator, offers.Select(offer => offer.itemID + (offer.coinsOnly ? CoinsOnlyMark : "")));

    /// <summary>The listed offers that still exist, each with its coins-only mark set again from the text.</summary>
    public static List<BlackMarketItemModel> Read(string? text, BlackMarketManager market)
    {
        List<BlackMarketItemModel> shown = [];
        foreach (string token in (text ?? "").Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            bool coinsOnly = token.EndsWith(CoinsOnlyMark, StringComparison.Ordinal);
            string id = coinsOnly ? token[..^CoinsOnlyMark.Length] : token;
            if (!int.TryParse(id, out int itemID) || market.GetBlackMarketItemWithID(itemID) is not { } offer)
                continue;
            if (shown.Contains(offer))
                continue;
            offer.coinsOnly = coinsOnly && offer.coins > 0;
            shown.Add(offer);
        }
        return shown;
    }

    /// <summary>An offer without any price is never drawn.</summary>
    public static bool Drawable(BlackMarketItemModel offer) => offer.coins > 0 || offer.gem > 0;
}
