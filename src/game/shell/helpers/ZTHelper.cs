namespace Quintar.Game.Shell.Helpers;

/// <summary>How numbers, money and time are shown, and a few small services.</summary>
public static class ZTHelper
{
    const double Million = 1e6;
    const double Billion = 1e9;

    /// <summary>Room for the numbers that <see cref="FormatNumber(double, Span{char})"/> writes; a longer one is made whole.</summary>
    public const int NumberRoom = 64;

    const string NumberHole = "{0}";
    const string WholePattern = "#,0";
    const string FractionPattern = "0.##";
    const string DecimalPattern = "#,0.##";

    /// <summary>The number as the player's language writes it: "1,500" in English, "1.500" in German.</summary>
    public static string FormatNumber(double amount) =>
        Lang.Remember(new(FormatNumber(amount, stackalloc char[NumberRoom])), () => FormatNumber(amount));

    /// <summary>Writes the number into the room given, for a label that shows one at every hit.</summary>
    public static ReadOnlySpan<char> FormatNumber(double amount, Span<char> room) =>
        amount switch
        {
            >= Billion => InUnits(amount / Billion, "number_billions", room),
            >= Million => InUnits(amount / Million, "number_millions", room),
            _ => Rounded(Math.Round(amount, MidpointRounding.AwayFromZero) + 0.0, room),
        };

    public static string FormatMoney(double amount) => FormatNumber(amount);

    /// <summary>A figure with a fraction, to two places at most: "2.5" in English, "2,5" in German.</summary>
    public static string FormatDecimal(double amount) =>
        Lang.Remember(amount.ToString(DecimalPattern, Lang.Numbers), () => FormatDecimal(amount));

    /// <summary>What a step adds: "+1,500", "+80K".</summary>
    public static string Gain(double amount) => Lang.Made(() => "+" + FormatGameMoney(amount));

    /// <summary>What a step adds, with its fraction: "+0.25".</summary>
    public static string DecimalGain(double amount) => Lang.Made(() => "+" + FormatDecimal(amount));

    /// <summary>A count toward its target, "4/5", which reads no further than its target once it is reached: "5/5".</summary>
    public static string Toward(int count, int target) =>
        Lang.Made(() => FormatNumber(UpTo(count, target)) + "/" + FormatNumber(target));

    /// <summary>A count shown beside its target: past the target it shows the target, as no more is asked for.</summary>
    public static int UpTo(int count, int target) => target > 0 ? Math.Min(count, target) : count;

    /// <summary>A price after its currency's sign in the font's sheet (0 coins, 1 gems, 2 research points, 3 scrap).</summary>
    public static string Priced(int sign, double amount) =>
        Lang.Made(() => $"<sprite={sign}> " + FormatGameMoney(amount));

    public static string FormatGameMoney(double amount) => InThousandsFrom(ThousandsFrom, amount);

    const double ThousandsFrom = 50_000;

    /// <summary>
    /// A stat shown beside a <see cref="DecimalGain"/>: it keeps its fraction as the gain does, so that the figure and
    /// its gain add up to the next level's figure ("11.5 +1.5", then "13"); a large one reads as money does.
    /// </summary>
    public static string FormatFigure(double amount) =>
        amount >= ThousandsFrom ? FormatGameMoney(amount) : FormatDecimal(Shown(amount));

    /// <summary>
    /// The gain from one figure to the next, worked out from the two as <see cref="FormatFigure"/> shows them, so that
    /// a step too small to show reads as none rather than as one that the next figure does not show.
    /// </summary>
    public static string FigureGain(double from, double to) =>
        Shown(to) > Shown(from) ? DecimalGain(Shown(to) - Shown(from)) : "";

    const int FigurePlaces = 2;

    static double Shown(double amount) => Math.Round(amount, FigurePlaces, MidpointRounding.AwayFromZero);

    /// <summary>A stat, which below ten keeps a tenth so that a small step still shows: "0.5", "4.3", "379".</summary>
    public static string FormatStat(double amount) =>
        Math.Abs(amount) < StatTenthsBelow
            ? Lang.Remember(StatShown(amount).ToString("0.#", Lang.Numbers), () => FormatStat(amount))
            : FormatGameMoney(amount);

    /// <summary>The stat as <see cref="FormatStat"/> rounds it, below the thousands that it writes as "K".</summary>
    public static double StatShown(double amount) =>
        Math.Round(amount, Math.Abs(amount) < StatTenthsBelow ? 1 : 0, MidpointRounding.AwayFromZero);

    const double StatTenthsBelow = 10;

    /// <summary>Writes the price into the room given, for a button that shows a new one at every use.</summary>
    public static ReadOnlySpan<char> FormatGameMoney(double amount, Span<char> room) =>
        amount >= ThousandsFrom && amount < Million ? FormatGameMoney(amount) : FormatNumber(amount, room);

    /// <summary>A price after a sign of the font's own, such as a coin.</summary>
    public static ReadOnlySpan<char> FormatGameMoney(string sign, double amount, Span<char> room)
    {
        sign.CopyTo(room);
        var figure = FormatGameMoney(amount, room[sign.Length..]);
        figure.CopyTo(room[sign.Length..]);
        return room[..(sign.Length + figure.Length)];
    }

    /// <summary>A count, such as a stock, written into the room given.</summary>
    public static ReadOnlySpan<char> FormatCount(int count, Span<char> room)
    {
        count.TryFormat(room, out int written, WholePattern, Lang.Numbers);
        return room[..written];
    }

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

    static ReadOnlySpan<char> Rounded(double amount, Span<char> room)
    {
        amount.TryFormat(room, out int written, WholePattern, Lang.Numbers);
        return room[..written];
    }

    /// <summary>The language's words for a number of thousands, millions or billions, written round the number.</summary>
    static ReadOnlySpan<char> InUnits(double amount, string key, Span<char> room)
    {
        string words = Lang.Text(key);
        int hole = words.IndexOf(NumberHole, StringComparison.Ordinal);
        var (before, after) = hole < 0 ? (words, "") : (words[..hole], words[(hole + NumberHole.Length)..]);
        if (
            !before.TryCopyTo(room)
            || !amount.TryFormat(room[before.Length..], out int written, FractionPattern, Lang.Numbers)
            || !after.TryCopyTo(room[(before.Length + written)..])
        )
            return Lang.Format(key, amount);
        return room[..(before.Length + written + after.Length)];
    }
}
