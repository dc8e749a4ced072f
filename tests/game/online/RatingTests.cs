/*
 * Checks the rating popup's answers and the event logged for a lost level. xUnit builds a new
 * instance for each test, so the constructor opens the popup afresh every time, and the half
 * second lets it appear before anything is tapped.
 */
using Quintar.Game.Online.Rating;
using Quintar.Platform.Reporting;
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Online;

public sealed class RatingTests : SaveTest
{
    public RatingTests()
    {
        MainControllerLayout.Template.Create(Stage.Persistent).ShowPopupRate();
        Game.Wait(0.5f);
    }

    [Fact]
    public void LaterClosesThePopupAndAsksAgainAtTheNextStart()
    {
        Play("tap Later\nwait 0.5\ngone RateGame");
        Assert.Equal((1, 0), (Prefs.GetInt(PopupRateGame.LaterKey), Prefs.GetInt(PopupRateGame.RatedKey)));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("Star2", false)]
    public void RatingThanksThePlayerAndOnlyFiveStarsLeadToTheStore(string? star, bool opensStore)
    {
        // With null no star is touched, and the popup's starting choice must lead to the store.
        if (star != null)
            Play($"tap {star}");
        Play("tap Rate\nwait 0.5\ngone RateGame");

        Assert.Equal(1, Prefs.GetInt(PopupRateGame.RatedKey));
        // Two stars still count as rated, but no address may have been opened.
        Assert.Equal(opensStore ? PopupRateGame.StorePage : null, Host.Current.LastOpenedAddress);
    }

    [Fact]
    public void AProgressEventNamesTheLevelAndTheLoginDay()
    {
        Wallet.loginDay = 1;
        TrackingHelper.NewStageLose(25);
        Assert.Contains(Journal.Read(), entry =>
            entry.Values.Values.Contains("level25") && entry.Values.Values.Contains("day1")
        );
    }
}
