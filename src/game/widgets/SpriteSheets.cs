namespace Quintar.Game.Widgets;

/// <summary>What <c>&lt;sprite=N&gt;</c> shows in a text.</summary>
public static class SpriteSheets
{
    /// <summary>The default sheet.</summary>
    public static readonly SpriteSheet Currencies = new(
        "icons/coin",
        "icons/gem",
        "icons/research",
        "icons/scrap",
        "icons/stamina",
        "icons/raid-ticket",
        "icons/star",
        "icons/hero-card"
    );

    /// <summary>For the banter of bosses and heroes.</summary>
    public static readonly SpriteSheet Emoticons = new(
        "emoticons/laugh",
        "emoticons/angry",
        "emoticons/smug",
        "icons/battle",
        "stats/power",
        "emoticons/skull",
        "emoticons/cry",
        "emoticons/shocked",
        "emoticons/smug"
    );
}
