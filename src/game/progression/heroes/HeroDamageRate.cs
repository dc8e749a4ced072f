namespace Quintar.Game.Progression.Heroes;

/// <summary>A rough damage a second for a hero or an ally: its shots with their crits, and what its kind adds.</summary>
public static class HeroDamageRate
{
    public static double Of(HeroData stats)
    {
        if (stats.curHero is not { } hero)
            return 0;

        double d = stats.GetHeroDamage(),
            k = stats.GetHeroCrit(),
            r = stats.GetHeroCritRate(),
            a = stats.GetHeroAtkRate();
        double shots = d * a + d * k / 100 * (r / 100) * a;
        return shots + (hero.isSupport ? AllyExtra(hero.charID, d, a) : HeroExtra(hero.charID, d, a));
    }

    static double AllyExtra(int charID, double d, double a) =>
        charID switch
        {
            5 => (d + d) * a,
            6 or 7 => d * 3 * a,
            8 => d * 0.25 * a,
            _ => 0,
        };

    static double HeroExtra(int charID, double d, double a) =>
        charID switch
        {
            3 => d * 3 * a,
            2 => d * (a / 5 * 5),
            1 => d * (a / 20 * 5),
            _ => 0,
        };
}
