using Quintar.Workbench.Driving;

namespace Quintar.Tests.Platform;

public sealed class AdTests : ServiceTest
{
    readonly List<string> heard = [];

    string Heard => string.Join(' ', heard);

    /// <summary>
    /// The first script sets how ads behave before the show, the second acts on the open card.
    /// Waiting 0.5 and then 3 reaches the end and the reward, while pressing back after 0.5 and
    /// then waiting 3 brings no late reward.
    /// </summary>
    [Theory]
    [InlineData("", "wait 3", "opened started ended rewarded closed")]
    [InlineData("", "tap Poster\ntap VideoCard/Close", "opened started clicked closed")]
    [InlineData("", "back\nwait 3", "opened started closed")]
    [InlineData("cancel ads", "", "opened started closed")]
    [InlineData("fail ads", "", "failed")]
    public void OnlyAVideoWatchedToItsEndIsRewarded(string before, string during, string expected)
    {
        var video = Services.Ads.Video;
        video.Opened += () => heard.Add("opened");
        video.Started += () => heard.Add("started");
        video.Clicked += _ => heard.Add("clicked");
        video.Ended += () => heard.Add("ended");
        video.Rewarded += _ => heard.Add("rewarded");
        video.Closed += () => heard.Add("closed");
        video.ShowFailed += _ => heard.Add("failed");

        Play(before);
        video.Show();
        // The second request falls while the first is still pending and must add no events, or the
        // expected words would appear twice.
        video.Show();
        Play($"wait 0.5\n{during}");
        Assert.Equal(expected, Heard);
        Assert.True(video.IsAvailable);
    }

    [Fact]
    public void TheGameStandsStillUnderACardAndNeverHearsItsBackKey()
    {
        // A scale of 2 tells restoring the former speed apart from merely resetting it to 1.
        Time.Scale = 2;
        Services.Ads.Video.Show();
        Game.Until("VideoCard");
        Assert.Equal(0, Time.Scale);

        Input.Feed(new InputEvent(InputKind.Back));
        Game.Step();
        // The press that closes the card is used up in that frame. The next one, with no card
        // open, reaches the game.
        Assert.False(Input.BackPressed);
        Assert.False(Sight.Shows("VideoCard"));
        Assert.Equal(2, Time.Scale);

        Input.Feed(new InputEvent(InputKind.Back));
        Game.Step();
        Assert.True(Input.BackPressed);
    }

    [Fact]
    public void AnInterstitialUsesUpItsLoadAndWaitsItsTurn()
    {
        var ad = Services.Ads.Interstitial;
        ad.Closed += () => heard.Add("closed");
        ad.ShowFailed += _ => heard.Add("failed");
        ad.Load();
        // The video is asked for first, so the loaded interstitial has to wait behind it.
        Services.Ads.Video.Show();
        ad.Show();
        Game.Until("VideoCard");
        Assert.False(Sight.Shows("InterstitialCard"));

        // Back closes the video, the wait lets the interstitial come up, and Continue closes that.
        // Showing it again without another Load then fails, which gives "closed failed".
        Play("back\nwait 0.5\ntap Continue");
        ad.Show();
        Game.Step(2);
        Assert.Equal(("closed failed", 1f), (Heard, Time.Scale));
    }
}
