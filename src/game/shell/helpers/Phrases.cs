namespace Quintar.Game.Shell.Helpers;

/// <summary>The short texts that many screens share, from the tables, with each number where its language puts it.</summary>
public static class Phrases
{
    const string PerkColour = "#FB73FF";

    /// <summary>A level on a cell or a badge: "Lv 5".</summary>
    public static string Level(object level) => Lang.Format("phrase_level", level);

    /// <summary>A level where its cell shows nothing else: "5", written as the language writes numbers.</summary>
    public static string BareLevel(int level) => ZTHelper.FormatNumber(level);

    /// <summary>A level on an item's, a skill's or a castle place's cell: "lv 5".</summary>
    public static string LowLevel(object level) => Lang.Format("phrase_level_low", level);

    /// <summary>A level on the hero's own panel: "Lv. 5".</summary>
    public static string DotLevel(object level) => Lang.Format("phrase_level_dot", level);

    /// <summary>
    /// The level that a padlock waits for: "Lv 8". English says it as it says a level, beside the padlock; the other
    /// languages say "from level 8", so that it never reads as the level of what it locks.
    /// </summary>
    public static string OpensAt(object level) => Lang.Format("phrase_opens_at", level);

    /// <summary>The level that a padlock waits for, spelled out: "Level 8".</summary>
    public static string OpensAtLong(object level) => Lang.Format("phrase_opens_at_long", level);

    /// <summary>A level spelled out, where there is room: "Level 5".</summary>
    public static string LongLevel(object level) => Lang.Format("phrase_level_long", level);

    /// <summary>How many of a thing: "x5".</summary>
    public static string Times(object count) => Lang.Format("phrase_times", count);

    /// <summary>How many of a thing on an item's, a pack's, a market's or a raid's cell: "X5".</summary>
    public static string Count(object count) => Lang.Format("phrase_count", count);

    /// <summary>A span of seconds: "8 s".</summary>
    public static string Seconds(object seconds) => Lang.Format("phrase_seconds", seconds);

    /// <summary>How much a second: "3/s".</summary>
    public static string PerSecond(object amount) => Lang.Format("phrase_per_second", amount);

    /// <summary>From one amount to another: "8,000 – 20K".</summary>
    public static string Range(object from, object to) => Lang.Format("phrase_range", from, to);

    /// <summary>A share: "8%".</summary>
    public static string Percent(object percent) => Lang.Format("phrase_percent", percent);

    /// <summary>A share that a step adds: "+8%".</summary>
    public static string PercentGain(double percent) => Lang.Made(() => "+" + Percent(percent));

    /// <summary>What a research raises, and by how much: "Pistol damage  8%", the share in the perks' colour.</summary>
    public static string Perk(string what, object percent) =>
        Lang.Format("phrase_perk", what, $"<color={PerkColour}>{Percent(percent)}</color>");

    /// <summary>A hero's level and its evolution's stars: "Lv 1 · ★2".</summary>
    public static string LevelAndStars(object level, object stars) =>
        Lang.Format("phrase_level_stars", Level(level), stars);

    /// <summary>How much a minute: "137/min".</summary>
    public static string PerMinute(object amount) => Lang.Format("phrase_per_minute", amount);
}
