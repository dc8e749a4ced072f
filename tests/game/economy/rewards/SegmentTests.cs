/*
 * Checks how the segment manager sorts a player by money spent, ads watched, progress and shop
 * visits, and how the lucky spin's factor follows from that. Each test writes the wallet fields
 * and stored counters that serve as input, calls GetUserDetail to sort again, and reads one of the
 * resulting fields. The rows sit on either side of the limits, so moving a limit by one step
 * breaks a test.
 */
using Quintar.Tests.Support;
using static Quintar.Game.Economy.Rewards.UserDetailManager;

namespace Quintar.Tests.Game.Economy.Rewards;

public sealed class SegmentTests : SaveTest
{
    static UserDetailManager Segments => UserDetailManager.GetInstance();

    /// <summary>
    /// Without VIP a band starts at its limit: 9.99 is PaySub3 and 10.00 is MuchPaySub1. At VIP
    /// level 2 the limit still belongs to the lower band, so 10 is MuchPaySub1 and 10.01 is
    /// MuchPaySub2, and a VIP who spent nothing is grouped with the big payers.
    /// </summary>
    [Theory]
    [InlineData(0, 10.00f, UserGroupTypeDetail.MuchPaySub1)]
    [InlineData(0, 9.99f, UserGroupTypeDetail.PaySub3)]
    [InlineData(0, 20, UserGroupTypeDetail.MuchPaySub2)]
    [InlineData(0, 40, UserGroupTypeDetail.MuchPaySub3)]
    [InlineData(0, 0.99f, UserGroupTypeDetail.PaySub1)]
    [InlineData(2, 10, UserGroupTypeDetail.MuchPaySub1)]
    [InlineData(2, 10.01f, UserGroupTypeDetail.MuchPaySub2)]
    [InlineData(2, 0, UserGroupTypeDetail.MuchPaySub1)]
    public void PayersAreGroupedByWhatTheySpent(int vipLevel, float dollars, UserGroupTypeDetail group)
    {
        Wallet.vipLevel = vipLevel;
        Prefs.SetFloat(SegmentKeys.TotalMoneyBuy, dollars);
        Segments.GetUserDetail();
        Assert.Equal(group, Segments.userGroupTypeDetail);
    }

    /// <summary>
    /// The ad class changes between 15 and 16 and between 30 and 31, while the pay group is
    /// NoPaySub3 from 15 to 31.
    /// </summary>
    [Theory]
    [InlineData(15, UserCatalogDetail.Normal, UserGroupTypeDetail.NoPaySub3)]
    [InlineData(16, UserCatalogDetail.TrendADS, UserGroupTypeDetail.NoPaySub3)]
    [InlineData(30, UserCatalogDetail.TrendADS, UserGroupTypeDetail.NoPaySub3)]
    [InlineData(31, UserCatalogDetail.AdsUser, UserGroupTypeDetail.NoPaySub3)]
    [InlineData(5, UserCatalogDetail.Normal, UserGroupTypeDetail.NoPaySub2)]
    public void VideosAndSpinsCountTowardsTheAdWatchers(int videos, UserCatalogDetail ads, UserGroupTypeDetail group)
    {
        // One of the views is booked as a spin, so a total of 15 is 14 + 1 and proves that both
        // counters are added.
        Prefs.SetInt(SegmentKeys.X2CoinsOnWin, videos - 1);
        Prefs.SetInt(SegmentKeys.LuckySpinNumb, 1);
        Segments.GetUserDetail();
        Assert.Equal(
            (videos, ads, group),
            (Segments.totalUserAds, Segments._userCatalog2, Segments.userGroupTypeDetail)
        );
    }

    [Fact]
    public void AFreshPlayerInTheFirstZoneTakesTheStoredGroup()
    {
        (Wallet.zoneID, Wallet.vipLevel) = (1, 0);
        // In zone 1 the stored number is cast back to a group and wins. In zone 2 the group is
        // worked out afresh, giving NoPaySub1.
        Store.gameStatsDBModel.userSubGroup = (int)UserGroupTypeDetail.NoPaySub3;
        Segments.GetUserDetail();
        Assert.Equal(UserGroupTypeDetail.NoPaySub3, Segments.userGroupTypeDetail);

        Wallet.zoneID = 2;
        Segments.GetUserDetail();
        Assert.Equal(UserGroupTypeDetail.NoPaySub1, Segments.userGroupTypeDetail);
    }

    /// <summary>
    /// Zone and stage are weighed against days: stage 8 of zone 2 on day 2 is ahead, while stage 7
    /// of that zone on day 3 is behind.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 8, UserCatalogDetail.HardCodeUSer)]
    [InlineData(3, 2, 7, UserCatalogDetail.PlayLessUser)]
    [InlineData(1, 3, 1, UserCatalogDetail.HardCodeUSer)]
    [InlineData(1, 1, 5, UserCatalogDetail.Normal)]
    public void ProgressIsMeasuredAgainstTheDaysPlayed(int days, int zone, int stage, UserCatalogDetail progress)
    {
        (Wallet.loginDay, Wallet.zoneID, Wallet.stageID) = (days, zone, stage);
        Segments.GetUserDetail();
        Assert.Equal(progress, Segments._userCatalog3);
    }

    [Fact]
    public void AShopperStaysAShopperForTheRun()
    {
        Prefs.SetInt(SegmentKeys.NumbOpenShop, 10);
        Segments.GetUserDetail();
        Assert.Equal(UserCatalogDetail.Other, Segments._userCatalog4);

        Prefs.SetInt(SegmentKeys.NumbOpenShop, 11);
        Segments.GetUserDetail();
        // With the counter gone, a fresh sort would no longer find a shopper. The class reached at
        // 11 visits has to be held in memory.
        Prefs.Delete(SegmentKeys.NumbOpenShop);
        Segments.GetUserDetail();
        Assert.Equal(UserCatalogDetail.TrendIAP, Segments._userCatalog4);
    }

    /// <summary>
    /// The first four rows each bring out one trait, in the order payer, ad watcher, slow player
    /// and fast player; the last has none of them and gets the normal factor.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 1, 2)]
    [InlineData(0, 31, 3, 1, 3)]
    [InlineData(0, 0, 5, 1, 4)]
    [InlineData(0, 0, 1, 3, 5)]
    [InlineData(0, 0, 1, 1, 6)]
    public void TheLuckySpinPaysBySegment(float dollars, int videos, int days, int zone, float factor)
    {
        // The five factors are all different, so the number returned tells which segment was
        // chosen.
        var remote = RemoteSettingSaveGame.GetInstance();
        (remote.LuckySpinPurchaseUser, remote.LuckySpinADSUser, remote.LuckySpinPlayLessUser) = (2, 3, 4);
        (remote.LuckySpinHardCoreUser, remote.LuckySpinNormalUser) = (5, 6);
        Prefs.SetFloat(SegmentKeys.TotalMoneyBuy, dollars);
        Prefs.SetInt(SegmentKeys.LuckySpinNumb, videos);
        (Wallet.vipLevel, Wallet.loginDay, Wallet.zoneID) = (0, days, zone);
        Assert.Equal(factor, Segments.GetLuckySpinValue());
    }
}
