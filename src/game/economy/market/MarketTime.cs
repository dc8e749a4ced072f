namespace Quintar.Game.Economy.Market;

/// <summary>The start of a timed period, kept as the device's own date and time text.</summary>
public static class MarketTime
{
    public static string Now() => Clock.Now.ToString();

    /// <summary>Seconds since the stamp; an unreadable one counts as long ago.</summary>
    public static double SecondsSince(string? stamp) =>
        DateTime.TryParse(stamp, out var then) ? Clock.Since(then).TotalSeconds : double.MaxValue;
}
