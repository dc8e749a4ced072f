using System.Globalization;

namespace Quintar.Game.Progression.Heroes;

/// <summary>The coins that a hero's levels and skills have cost so far, as the level-up prices add up.</summary>
public static class UpgradeSpending
{
    const int CoinsPerTenLevels = 1000;

    /// <summary>Every finished evolution stage up to its last level, and the present one up to the hero's level.</summary>
    public static long LevelCoins(CharacterModel hero)
    {
        long total = 0;
        int stages = Math.Min(hero.evolutionLevel, hero.evolutionList.Count);
        for (int i = 0; i < stages; i++)
        {
            var stage = hero.evolutionList[i];
            int last = i < hero.evolutionLevel - 1 ? stage.maxLevel : hero.level;
            for (long j = 2; j <= last; j++)
                total += j * stage.goldLvUp + j / 10 * CoinsPerTenLevels;
        }
        return total;
    }

    /// <summary>A skill at level 1 has cost nothing.</summary>
    public static long SkillCoins(SkillModel? skill)
    {
        long total = 0;
        for (long i = 2; i <= (skill?.level ?? 0); i++)
            total += i * skill!.goldUpgrade;
        return total;
    }

    /// <summary>A whole number, and nothing at all for none.</summary>
    public static string Format(long coins) => coins.ToString(".#", CultureInfo.InvariantCulture);
}
