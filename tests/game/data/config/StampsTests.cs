/*
 * Checks that Stamps writes dates as month/day/year with a 24-hour clock, that Read takes back
 * just those two forms, and that ReadAny also takes an ISO stamp.
 */
namespace Quintar.Tests.Game.Data.Config;

/// <summary>Every date the save keeps is written and read back in one form, whatever the player's language.</summary>
public class StampsTests
{
    /// <summary>
    /// A day of 4 could pass for a month and the hour is past noon, so swapped fields or a 12-hour
    /// clock would show.
    /// </summary>
    static readonly DateTime Moment = new(2026, 3, 4, 17, 5, 9);

    [Fact]
    public void AMomentAndADayAreWrittenInTheSavesFormAndReadBack()
    {
        Assert.Equal("03/04/2026 17:05:09", Stamps.Time(Moment));
        Assert.Equal("03/04/2026", Stamps.Day(Moment));
        Assert.Equal(Moment, Stamps.Read(Stamps.Time(Moment)));
        Assert.Equal(Moment.Date, Stamps.Read(Stamps.Day(Moment)));
    }

    /// <summary>
    /// Text in no stored form gives null, not an exception; 13/04/2026 fails because the first
    /// number is read as the month.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("2026-03-04T17:05:09")]
    [InlineData("13/04/2026 17:05:09")]
    public void TextInNoStoredFormReadsAsNothing(string? text) => Assert.Null(Stamps.Read(text));

    [Fact]
    public void AnOlderStampInAnotherFormIsStillReadWhereTheSaveOnceHeldOne()
    {
        Assert.Equal(Moment, Stamps.ReadAny("2026-03-04T17:05:09"));
        Assert.Equal(Moment, Stamps.ReadAny(Stamps.Time(Moment)));
        Assert.Null(Stamps.ReadAny("yesterday"));
    }
}
