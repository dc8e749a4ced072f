namespace Quintar.Game.Progression.Allies;

/// <summary>What a level of an ally costs at its current evolution: gems when the row asks for gems, else coins.</summary>
public readonly record struct AllyPrices(bool inGems, int amount)
{
    const int GemsPerTenLevels = 5;
    const int CoinsPerTenLevels = 1000;

    public static AllyPrices Of(int level, EvolutionLevel row) =>
        row.gemLvUp > 0
            ? new(true, level / 10 * GemsPerTenLevels + level * row.gemLvUp)
            : new(false, level * row.goldLvUp + level / 10 * CoinsPerTenLevels);

    public Cost Cost => inGems ? new(Gems: amount) : new(Coins: amount);

    /// <summary>The row of the ally's own evolution, which fixes its price and cap.</summary>
    public static EvolutionLevel? OwnRow(CharacterModel ally) =>
        ally.evolutionList.ElementAtOrDefault(Math.Max(ally.evolutionLevel, 1) - 1);
}
