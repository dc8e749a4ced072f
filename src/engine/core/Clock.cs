namespace Quintar.Engine.Core;

/// <summary>The calendar: the machine's, or under test one that starts at a set date and follows the frames.</summary>
public static class Clock
{
    static DateTime? start;

    public static DateTime Now => start?.AddSeconds(Time.RealNow) ?? DateTime.Now;
    public static DateTime UtcNow => start == null ? DateTime.UtcNow : DateTime.SpecifyKind(Now, DateTimeKind.Utc);
    public static DateTime Today => Now.Date;

    /// <summary>
    /// How long ago a moment was. One that lies ahead, because the clock has been set back since, counts as now: a
    /// wait that began then is never longer than it was, and nothing is owed for the time in between.
    /// </summary>
    public static TimeSpan Since(DateTime moment) => Now > moment ? Now - moment : TimeSpan.Zero;

    /// <summary>Jumps the calendar, as a player who resets the machine's clock would.</summary>
    public static void Shift(TimeSpan by) => start = Now.AddSeconds(-Time.RealNow) + by;

    internal static void StartAt(DateTime? date) => start = date;
}
