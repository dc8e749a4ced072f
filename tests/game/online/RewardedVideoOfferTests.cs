/*
 * Checks who is paid for a rewarded video and when the asking button is free again. Watch plays
 * one video through or closes it early, and each reward adds a name to the paid list, so the list
 * shows who was paid, in what order and how often.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Online;

public sealed class RewardedVideoOfferTests : GameTest
{
    readonly List<string> paid = [];

    RewardedVideoOffer Offer(bool whileEnabled = false) =>
        Stage.Add(new Node()).Attach(new RewardedVideoOffer(whileEnabled: whileEnabled));

    void Watch(RewardedVideoOffer offer, string name, bool toTheEnd = true)
    {
        Assert.True(offer.ShowVideo(() => paid.Add(name)));
        Game.Until(() => Sight.Shows("VideoCard"), "the video");
        // Going back closes the video before its end, which must forfeit the reward.
        if (!toTheEnd)
            Game.Back();
        Game.Until(() => !Sight.Shows("VideoCard"), "the end of the video");
        Game.Wait(0.6f);
    }

    [Fact]
    public void OnlyTheScreenThatAskedIsPaidAndOnlyOnce()
    {
        var (left, right) = (Offer(), Offer());
        Game.Step();
        Watch(left, "left");
        Watch(left, "left");
        Assert.Equal(["left", "left"], paid);
        // The right offer was on the stage during both videos, yet must not be left marked as
        // busy.
        Assert.False(right.usedADS);
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndFreesTheButton()
    {
        var offer = Offer();
        Game.Step();
        Watch(offer, "early", toTheEnd: false);
        Assert.Equal((false, 0), (offer.usedADS, paid.Count));
        Watch(offer, "watched");
        Assert.Equal(["watched"], paid);
    }

    [Fact]
    public void AScreenShownOnlyWhileItListensMissesTheRewardAndIsFreedWhenShownAgain()
    {
        var offer = Offer(whileEnabled: true);
        Game.Step();
        Assert.True(offer.ShowVideo(() => paid.Add("hidden")));
        offer.Node.SetActive(false);
        // The offer is hidden while the video runs, so the reward comes when it isn't listening.
        // Showing it again must clear usedADS without paying late.
        Game.Until(() => !Sight.Shows("VideoCard") && Services.Ads.Video.IsAvailable, "the end of the video");
        offer.Node.SetActive(true);
        Assert.Equal((false, 0), (offer.usedADS, paid.Count));
    }

    [Fact]
    public void WithoutANetworkNoVideoIsAskedFor()
    {
        Services.Settings.Set("network.offline", "true");
        var offer = Offer();
        Game.Step();
        Assert.False(offer.ShowVideo(() => paid.Add("offline")));
        Assert.False(offer.usedADS);
    }
}
