using System.Globalization;

namespace Quintar.Game.Data.Config;

/// <summary>How the save writes a moment or a day as text, and reads it back: the one form every stored date takes.</summary>
public static class Stamps
{
    public const string TimeFormat = GameConstant.dateTimeFormat;
    public const string DayFormat = "MM/dd/yyyy";

    static readonly string[] Formats = [TimeFormat, DayFormat];

    public static string Time(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public static string Day(DateTime day) => day.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>A stamp with or without its time of day; nothing when the text is neither.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : null;

    /// <summary>As <see cref="Read"/>, and any other date that reads the same in every language.</summary>
    public static DateTime? ReadAny(string? text) =>
        Read(text)
        ?? (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null);
}
