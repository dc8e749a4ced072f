using System.Globalization;

namespace Quintar.Game.Heroes.Support.Help;

/// <summary>
/// When an offer was last made, kept as a time of day without the date: read back, it means that time today, so a
/// mark from a later time of day than now counts as long ago.
/// </summary>
public static class TimeOfDayMarks
{
    /// <summary>What a mark later in the day than now counts as.</summary>
    public const double LongAgo = 1000;

    public static void Store(string key)
    {
        Prefs.SetString(key, Clock.Now.ToString("T", CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    /// <summary>Seconds since the mark; a missing or unreadable mark never holds an offer back.</summary>
    public static double SecondsSince(string key)
    {
        var now = Clock.Now;
        if (
            !DateTime.TryParse(
                Prefs.GetString(key, ""),
                CultureInfo.InvariantCulture,
                DateTimeStyles.NoCurrentDateDefault,
                out var mark
            )
        )
            return double.MaxValue;

        double seconds = (now - now.Date.Add(mark.TimeOfDay)).TotalSeconds;
        return seconds < 0 ? LongAgo : seconds;
    }
}
