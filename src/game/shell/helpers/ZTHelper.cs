using System.Globalization;

namespace Quintar.Game.Shell.Helpers;

/// <summary>How numbers, money and time are shown, and a few small services.</summary>
public static class ZTHelper
{
    const double Million = 1e6;
    const double Billion = 1e9;

    public static string FormatNumber(double amount) =>
        amount switch
        {
            >= Billion => Lang.Format("number_billions", Rounded(amount / Billion, "0.##")),
            >= Million => Lang.Format("number_millions", Rounded(amount / Million, "0.##")),
            _ => Rounded(Math.Round(amount, MidpointRounding.AwayFromZero) + 0.0, "#,0"),
        };

    public static string FormatMoney(double amount) => FormatNumber(amount);

    public static string FormatGameMoney(double amount) => InThousandsFrom(50_000, amount);

    public static string FormatRandomNumber(double amount) => InThousandsFrom(10_000, amount);

    /// <summary>A countdown that drops whole days.</summary>
    public static string ForMatTimeCounter(int seconds) => FormatCountdown(seconds, hours: seconds / 3600 % 24);

    public static string FormatMinutes(int seconds) => Lang.Format("time_minutes", seconds / 60);

    public static bool checkInternetAvail() => Services.Network.IsReachable;

    /// <param name="chance">A fraction: 1 always succeeds.</param>
    public static bool RandomPercent(float chance) => chance >= Rng.Value;

    /// <summary>The picture named by "folder+name", if there is one.</summary>
    public static Sprite? LoadSkillImage(string text)
    {
        if (text.Split('+') is not [var folder, var name, ..])
            return null;

        string id = $"{folder.RemoveRedundantResourceLink()}/{name}";
        return Sprite.Exists(id) ? Sprite.Get(id) : null;
    }

    /// <summary>Switched off in the shipped game.</summary>
    public static void DebugLog(string message) { }

    internal static string FormatCountdown(int seconds, int hours) =>
        seconds switch
        {
            < 60 => $"{seconds:D2}",
            < 3600 => $"{seconds / 60:D2}:{seconds % 60:D2}",
            _ => $"{hours:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}",
        };

    static string InThousandsFrom(double least, double amount) =>
        amount >= least && amount < Million
            ? Lang.Format("number_thousands", FormatNumber(amount / 1000))
            : FormatNumber(amount);

    static string Rounded(double amount, string pattern) => amount.ToString(pattern, CultureInfo.InvariantCulture);
}
