/*
 * Checks the subscription screen: its terms link, the VIP level that a purchase gives, and when
 * the daily gems can be claimed. The tests set the VIP level, the gift flag and the last time
 * played, then build the screen with Detail and read canClaim from it, so that state has to be in
 * place before the call.
 */
using Quintar.Game.Online.Service;

namespace Quintar.Tests.Game.Economy.Packs;

public sealed class VipTests : PurchaseTest
{
    DetailSubscribeControl Detail()
    {
        var node = DetailSubscribeLayout.Build();
        Stage.Add(Screen(0, node));
        node.SetActive(true);
        return node.Need<DetailSubscribeControl>();
    }

    static void LastPlayed(DateTime when) => Wallet.lastTimePlay = Stamps.Time(when);

    [Fact]
    public void TheTermsOfUseOpenInTheBrowserOnTheGamesSiteWhileNoWebHostIsSet()
    {
        Detail();
        Game.Wait(1);
        Game.Tap("Terms");
        Assert.Equal(OnlineSettings.Site + "/term-of-use.jsp", Host.Current.LastOpenedAddress);
    }

    [Fact]
    public void TheSubscriptionMakesThePlayerVipAndTheFirstGemsWaitForTomorrow()
    {
        BuyFromPopup(100);
        Assert.Equal((2, 0), (Wallet.vipLevel, Prefs.GetInt("VipUserDailyGift")));
        LastPlayed(Clock.Now);
        var detail = Detail();
        Assert.False(detail.canClaim);
        // The countdown aims at the next midnight and may run up to two seconds short of it, but
        // not over.
        Assert.InRange((Clock.Today.AddDays(1) - Clock.Now).TotalSeconds - detail.totalTime, 0, 2);
    }

    /// <summary>
    /// The -31 row is a marker, not a count of days: it goes back one calendar month, so 15 May
    /// becomes 15 April, and a check of the day number alone would keep the gems shut.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    [InlineData(-31, true)]
    public void TheDailyGemsOpenOnAnotherDateNotOnlyAnotherDayOfTheMonth(int daysAgo, bool open)
    {
        (Wallet.vipLevel, Wallet.lastTimePlay) = (2, null);
        Prefs.SetInt("VipUserDailyGift", 0);
        var now = Clock.Now;
        LastPlayed(daysAgo == -31 ? now.AddMonths(-1) : now.AddDays(daysAgo));
        Assert.Equal(open, Detail().canClaim);
    }

    [Fact]
    public void TheDailyGemsAreClaimedOnce()
    {
        (Wallet.vipLevel, Wallet.lastTimePlay) = (2, null);
        // With the flag at 1 the gems are open without a last played time. The first claim sets it
        // to 0, so the second adds nothing to the 100.
        Prefs.SetInt("VipUserDailyGift", 1);
        int gems = Wallet.diamond;
        var detail = Detail();
        detail.ClaimGem();
        detail.ClaimGem();
        Assert.Equal((gems + 100, 0), (Wallet.diamond, Prefs.GetInt("VipUserDailyGift")));
    }
}
