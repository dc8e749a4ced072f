namespace Quintar.Game.Economy.Packs;

/// <summary>
/// How long an offer's windows last, in seconds: the first, the later ones, one that opens when an expired window is
/// found, and one that opens when the countdown runs out.
/// </summary>
public sealed record PackWindow(float First, float Later, float AfterFound, float AfterTick)
{
    public static readonly PackWindow StarterBadge = new(259200, 18000, 18000, 18000);
    public static readonly PackWindow BonusBadge = new(1800, 300, 300, 300);
    public static readonly PackWindow StarterList = new(259200, 18000, 18000, 18000);
    public static readonly PackWindow SpecialList = new(1800, 1800, 1800, 1800);
    public static readonly PackWindow BonusList = new(1800, 1800, 1800, 18000);

    /// <summary>Seconds left of the row's window; an expired one starts the next window, and the row is saved.</summary>
    /// <returns>The seconds left, and whether a window had ended.</returns>
    public (float Left, bool Ended) Open(BonusPackDBModel row)
    {
        var now = Clock.Now;
        if (string.IsNullOrEmpty(row.timeOpen))
        {
            (row.timeOpen, row.numbOpen) = (Stamps.Time(now), 0);
            BonusPackManager.GetInstance().SaveBonusPackDBModel(row);
        }

        float window = row.numbOpen == 0 ? First : Later;
        float left = Stamps.Read(row.timeOpen) is { } opened ? window - (float)Clock.Since(opened).TotalSeconds : 0;
        if (left > 0)
            return (left, false);

        row.timeOpen = Stamps.Time(now);
        row.numbOpen++;
        BonusPackManager.GetInstance().SaveBonusPackDBModel(row);
        return (AfterFound, true);
    }

    /// <summary>The countdown ran out: the next window starts, in memory.</summary>
    public float Roll(BonusPackDBModel row)
    {
        row.timeOpen = Stamps.Time(Clock.Now);
        row.numbOpen++;
        return AfterTick;
    }
}
