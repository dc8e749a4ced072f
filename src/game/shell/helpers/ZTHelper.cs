using System.Globalization;

namespace Quintar.Game.Shell.Helpers;

/// <summary>How numbers, money and time are shown, and a few small services.</summary>
public static class ZTHelper
{
    const double Million = 1e6;
    const double Billion = 1e9;

    /// <summary>Room for any number that <see cref="FormatNumber(double, Span{char})"/> writes.</summary>
    public const int NumberRoom = 32;

    public static string FormatNumber(double amount) => new(FormatNumber(amount, stackalloc char[NumberRoom]));

    /// <summary>Writes the number into the room given, for a label that shows one at every hit.</summary>
    public static ReadOnlySpan<char> FormatNumber(double amount, Span<char> room) =>
        amount switch
        {
            >= Billion => Rounded(amount / Billion, "0.##", 'B', room),
            >= Million => Rounded(amount / Million, "0.##", 'M', room),
            _ => Rounded(Math.Round(amount, MidpointRounding.AwayFromZero) + 0.0, "#,0", null, room),
        };

    public static string FormatMoney(double amount) => FormatNumber(amount);

    public static string FormatGameMoney(double amount) => InThousandsFrom(50_000, amount);

    public static string FormatRandomNumber(double amount) => InThousandsFrom(10_000, amount);

    /// <summary>A countdown that drops whole days.</summary>
    public static string ForMatTimeCounter(int seconds) => FormatCountdown(seconds, hours: seconds / 3600 % 24);

    public static string FormatMinutes(int seconds) => $"{seconds / 60} Minutes";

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
        amount >= least && amount < Million ? FormatNumber(amount / 1000) + "K" : FormatNumber(amount);

    static ReadOnlySpan<char> Rounded(double amount, string pattern, char? unit, Span<char> room)
    {
        amount.TryFormat(room, out int written, pattern, CultureInfo.InvariantCulture);
        if (unit is { } letter)
            room[written++] = letter;
        return room[..written];
    }
}
