namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// The five stats that a hero's screens show, each written one way wherever it is shown, and the gain beside it worked
/// out from the very figure that it stands by, so that a figure and its gain always speak of the same stat.
/// </summary>
public static class HeroFigures
{
    public enum Stat
    {
        Damage,
        Rate,
        Headshot,
        Armour,
        Health,
    }

    /// <summary>Fire rate is shown as shots in a hundred seconds, so that a level's share of it reads as a whole step.</summary>
    const float RateScale = 100;

    public static float Value(HeroData stats, Stat stat) =>
        stat switch
        {
            Stat.Damage => stats.GetHeroDamage(),
            Stat.Rate => stats.GetHeroAtkRate() * RateScale,
            Stat.Headshot => stats.GetHeroCritRate(),
            Stat.Armour => stats.GetHeroArmor(),
            _ => stats.GetHeroBlood(),
        };

    public static string Figure(HeroData stats, Stat stat) => Write(stat, Value(stats, stat));

    /// <summary>A panel's gain labels, each with the stat that it speaks of, in the order that the hero screen lists them.</summary>
    public static (Stat stat, Label? gain)[] Beside(
        Label? damage,
        Label? rate,
        Label? headshot,
        Label? armour,
        Label? health
    ) =>
        [
            (Stat.Damage, damage),
            (Stat.Rate, rate),
            (Stat.Headshot, headshot),
            (Stat.Armour, armour),
            (Stat.Health, health),
        ];

    /// <summary>What one more level adds to the figure; a hero at its cap gains nothing.</summary>
    public static string LevelGain(HeroData stats, Stat stat) =>
        Gain(stat, Value(stats, stat), stats.AtNextLevel(next => Value(next, stat)));

    /// <summary>What the figure becomes from one hero's numbers to another's, as two panels side by side show them.</summary>
    public static string Difference(HeroData before, HeroData after, Stat stat) =>
        Gain(stat, Value(before, stat), Value(after, stat));

    /// <summary>The step between the two figures as they are written, so that the figure and its gain add up to the next.</summary>
    static string Gain(Stat stat, float from, float to) =>
        Gain(stat, (float)(ZTHelper.StatShown(to) - ZTHelper.StatShown(from)));

    static string Gain(Stat stat, float by) => Lang.Made(() => Write(stat, "+" + ZTHelper.FormatStat(Math.Max(by, 0))));

    static string Write(Stat stat, float value) => Write(stat, ZTHelper.FormatStat(value));

    static string Write(Stat stat, string number) => stat == Stat.Headshot ? Phrases.Percent(number) : number;
}
