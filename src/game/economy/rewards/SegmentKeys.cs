namespace Quintar.Game.Economy.Rewards;

/// <summary>The counters, kept by other screens, that the player's segment is read from.</summary>
public static class SegmentKeys
{
    public const string LuckySpinNumb = "luckySpinNumb";
    public const string X2CoinsOnWin = "x2CoinsOnWin";
    public const string X2CoinsOnLose = "x2CoinsOnLose";
    public const string X2CoinsOffline = "x2CoinsOffline";
    public const string X2CoinsPush = "x2CoinsPush";

    /// <summary>US dollars, as a float.</summary>
    public const string TotalMoneyBuy = "totalMoneyBuy";
    public const string NumbOpenShop = "NumbOpenShop";
    public const string NoGemCount = "NoGemCount";
    public const string NoCoinsCount = "NoCoinsCount";

    public static readonly string[] Videos = [LuckySpinNumb, X2CoinsOnWin, X2CoinsOnLose, X2CoinsOffline, X2CoinsPush];
}
