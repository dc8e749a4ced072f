namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// What a hero's next level, evolution or skill costs, and how far the coins in hand reach. A level has one price on
/// every screen that sells it: the Heroes tab, the upgrade popup and the level-up cells of a fight.
/// </summary>
public static class HeroPrices
{
    /// <summary>A level costs this much more than the one before.</summary>
    const float Growth = 1.07f;

    /// <summary>The step the hero is in now; a missing or zero step counts as the first.</summary>
    public static EvolutionLevel Row(CharacterModel hero) =>
        hero.evolutionList[Math.Clamp(hero.evolutionLevel, 1, hero.evolutionList.Count) - 1];

    /// <summary>The step that an evolution would reach, if there is one.</summary>
    public static EvolutionLevel? Next(CharacterModel hero) =>
        hero.evolutionLevel >= 1 ? hero.evolutionList.ElementAtOrDefault(hero.evolutionLevel) : null;

    public static bool AtCap(CharacterModel hero) => hero.level >= Row(hero).maxLevel;

    /// <summary>
    /// The coins for level L: 7 % more at each level, from the step's own price at level 1. The stages' coins grow
    /// about as fast, which is what keeps a level of each hero of the squad within a battle's pay.
    /// </summary>
    public static int Coins(EvolutionLevel row, int level) => Grown(row.goldLvUp, level);

    /// <summary>A price factor grown 7 % a level and truncated, as every level bought with coins is priced.</summary>
    public static int Grown(int priceFactor, int level) => (int)(MathF.Pow(Growth, level - 1) * priceFactor);

    public static int Gems(EvolutionLevel row, int level) => row.gemLvUp > 0 ? level / 10 * 5 + level * row.gemLvUp : 0;

    /// <summary>
    /// How many levels the coins buy at once, and their total; the coins must stay above the total. Fewer than two
    /// levels below the cap buy nothing this way.
    /// </summary>
    public static (int levels, long coins) UpToMax(CharacterModel hero, long wallet)
    {
        var row = Row(hero);
        if (hero.level + 1 >= row.maxLevel)
            return (0, 0);

        (int levels, long total) = (0, 0);
        while (hero.level + levels < row.maxLevel)
        {
            long price = Coins(row, hero.level + levels);
            if (total + price >= wallet)
                break;

            total += price;
            levels++;
        }
        return (levels, total);
    }

    public static int SkillCoins(SkillModel skill) => skill.goldUpgrade * skill.level;

    public static int SkillGems(SkillModel skill) => skill.gemUpgrade * skill.level;

    /// <summary>The hero screen's combat power: armour counts only while it and the hit points make more than one.</summary>
    public static long CombatPower(HeroData stats)
    {
        double damage = stats.GetHeroDamage(),
            rate = stats.GetHeroAtkRate(),
            chance = stats.GetHeroCritRate(),
            extra = stats.GetHeroCrit(),
            armour = stats.GetHeroArmor(),
            blood = stats.GetHeroBlood();
        float power = (float)(
            damage * rate * (chance / 100 * extra / 100 + 1) * Math.Max(1, (armour * 0.05 + 1) * blood)
        );
        return (long)power;
    }
}
