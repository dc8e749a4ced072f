namespace Quintar.Game.Economy.Market;

/// <summary>Where the market's sections sit on the Shop tab, under the offers and the treasure boxes.</summary>
public static class MarketSections
{
    public const int SpecialOffers = 50;
    public const int GemPacks = 30;
    public const int BlackMarket = 40;
}
