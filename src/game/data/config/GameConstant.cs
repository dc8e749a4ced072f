/*
 * Collects the game's fixed numbers, texts and colours, and reads the ad key from the settings
 * service at each call. Several arrays are tables looked up by position, so the order of their
 * entries is part of their meaning. Their readonly mark protects the array reference and not the
 * entries, which callers must leave alone.
 */
namespace Quintar.Game.Data.Config;

public static class GameConstant
{
    public const int startMoney = 100;
    public const int startDiamond = 100;
    public const int startLevel = 1;
    public const int startVipLevel = 1;

    // Pack ids.
    public const int epicArcherPack = 40;
    /// <summary>
    /// The pack ids run without a gap from 40 to 50, so a new one must avoid that range.
    /// </summary>
    public const int epicKnightPack = 41;
    public const int epicPriestPack = 42;
    public const int legendaryArcherPack = 43;
    public const int legendaryKnightPack = 44;
    public const int legendaryPriestPack = 45;
    public const int millionCoins1 = 46;
    public const int millionCoins2 = 47;
    public const int millionCoins3 = 48;
    public const int millionCoins4 = 49;
    public const int mageHero = 50;

    public const int scrapWinLevel = 50;
    public const int levelMoneyValue1 = 300;
    public const int levelMoneyValue2 = 600;
    public const int numbMainHero = 1;
    public const int reSearchSkillPrice = 500;

    // Seconds between two offers of help in battle.
    public const int timeHelpCoins = 600;
    /// <summary>
    /// 180 seconds is 3 minutes, against 10 for coins and 5 for the bird.
    /// </summary>
    public const int timeHelpHP = 180;
    public const int timeBirdSupply = 300;

    /// <summary>
    /// Stamps writes and reads saved times with this pattern, month before day. After a change,
    /// Stamps.Read would return null for times already stored in the old form.
    /// </summary>
    public const string dateTimeFormat = "MM/dd/yyyy HH:mm:ss";

    // By rarity.
    public static readonly string[] colorItemCenter = ["#B3B3B3", "#2C58DB90", "#C700FF8B", "#FF64008B"];
    public static readonly string[] colorItemBoder = ["#B3B3B3", "#3E6FFFFF", "#C558FFFF", "#FFD858FF"];
    /// <summary>
    /// Shares its index with the two colour arrays above: index 2 gives Epic, #C700FF8B and
    /// #C558FFFF. A new rarity needs an entry in all three.
    /// </summary>
    public static readonly string[] RarityText = ["Common", "Rare", "Epic", "Legendary"];

    public static readonly string[] tipText =
    [
        "loading_tip1",
        "loading_tip2",
        "loading_tip3",
        "loading_tip4",
        "loading_tip4",
    ];
    public static readonly string[] zoneName =
    [
        "Mirkwood",
        "Dead Swamp",
        "Plateau of Gorgoroth",
        "Last Desert",
        "Misty Mountains",
        "Ices Mountains",
        "Dead Desert",
        "Plateau Wind",
        "Dark Forest",
        "Dead Swamp II",
    ];
    public static readonly int[] alliesUIScale = [140, 140, 140, 140, 130, 140, 140, 140, 120];
    public static readonly string[] BossName = ["Mother Thorn", "Stone Golem", "Azuhan", "Black hand"];
    /// <summary>
    /// The factor climbs from 1 to 3.5 at index 3 and stays there up to index 7, the last entry.
    /// </summary>
    public static readonly float[] zoneCoisFactor = [1, 1.5f, 2.5f, 3.5f, 3.5f, 3.5f, 3.5f, 3.5f];

    /// <summary>The ad service's application key, which whoever ships the game supplies. The stand-in needs none.</summary>
    public static string AdAppKey => Services.Settings.Get("ads.appKey");
}
