/*
 * Guards the offline coins and the push gift against being paid twice. OfflineClaim and PushGift
 * open the popups with chosen amounts, and the tests mix plain claims, doubled claims and videos
 * in different orders. WatchVideo also waits for the delayed payment, so a second payout would
 * have arrived before the wallet is read. The hourly rate's dependence on the last cleared zone is
 * checked separately.
 */
namespace Quintar.Tests.Game.Economy.Gifts;

public sealed class PaidOnceTests : GiftTest
{
    [Theory]
    [InlineData(3, 10, 2, 275)]
    [InlineData(9, 4, 1, 625)]
    [InlineData(10, 10, 0, 750)]
    [InlineData(1, 5, 2, 0)]
    [InlineData(11, 10, 2, 0)]
    public void TheRateFollowsTheLastZoneCleared(int zone, int stage, int bossWon, int rate)
    {
        // Stage 10 ends a zone, so zone 3 stage 10 refers to zone 3, while zone 9 stage 4 refers
        // back to zone 8.
        int reference = stage >= 10 ? zone : zone - 1;
        // References 0 and 11 have no boss row to prepare, and the expected rate for both is 0.
        if (reference is >= 1 and <= 10)
        {
            // bossWon 0 means no win, 1 the normal mode only, and 2 both modes.
            var boss = Stages.GetGameStage(reference, 10);
            (boss.normalMode, boss.hardMode) = (bossWon >= 1 ? 1 : 0, bossWon == 2 ? 1 : 0);
        }
        Assert.Equal(rate, OfflineCoinRate.FullRate(zone, stage));
    }

    OfflineCoinsClaim OfflineClaim(int perMinute, int minutes)
    {
        var host = GamePopupLayout.Build(_ => { });
        Stage.Add(Screen(0, host));
        Game.Step(2);
        // The host has had two steps to start before it is asked for the popup, which then needs
        // two of its own.
        host.Need<GamePopupController>().ShowPoppupOfflieConInfo(perMinute, minutes);
        Game.Step(2);
        return host.Need<GamePopupController>().popupOfflineCoins!.Need<OfflineCoinsClaim>();
    }

    [Fact]
    public void ClaimingWhileTheVideosRewardIsPendingPaysOnce()
    {
        Prefs.SetInt(OfflineCoinManager.MinutesKey, 500);
        int coins = Wallet.money;
        var claim = OfflineClaim(137, 360);
        claim.X2CoinAction();
        claim.ClaimCoinsAction();
        claim.ClaimCoinsAction();
        WatchVideo();
        // 137 a minute for 360 minutes is 49320, paid once and undoubled, because the plain claim
        // came before the video's reward. The stored minutes are cleared as well.
        Assert.Equal((coins + 49320, 0), (Wallet.money, Prefs.GetInt(OfflineCoinManager.MinutesKey)));
    }

    [Fact]
    public void TheDoubledOfflineCoinsArePaidOnceAndCounted()
    {
        int coins = Wallet.money;
        var claim = OfflineClaim(100, 10);
        claim.X2CoinAction();
        WatchVideo();
        claim.ClaimCoinsAction();
        // 100 × 10 is 1000, doubled to 2000. The plain claim after the video adds nothing.
        Assert.Equal((coins + 2000, 1), (Wallet.money, Prefs.GetInt("x2CoinsOffline")));
    }

    NotificationMoneyControl PushGift(int coins, int gems, int stamina)
    {
        // The amounts must be in Prefs before the popup opens, since it takes its gift from there.
        Prefs.SetInt(NotificationMoneyControl.CoinsKey, coins);
        Prefs.SetInt(NotificationMoneyControl.GemsKey, gems);
        Prefs.SetInt(NotificationMoneyControl.StaminaKey, stamina);
        MainController.GetInstance().ShowPopupNotificationMoneyPush();
        Game.Step(2);
        return MainController.GetInstance().popupNotificationMoney!.Need<NotificationMoneyControl>();
    }

    [Fact]
    public void APushGiftIsDoubledOnceHoweverManyVideosAreWatched()
    {
        var (coins, gems) = (Wallet.money, Wallet.diamond);
        var gift = PushGift(1000, 20, 0);
        gift.X2CoinAction();
        gift.X2CoinAction();
        WatchVideo();
        gift.X2CoinAction();
        Game.Wait(2);
        // Only the coins double, from 1000 to 2000; the 20 gems are paid as they are.
        Assert.Equal((coins + 2000, gems + 20), (Wallet.money, Wallet.diamond));
        Assert.Equal(1, Prefs.GetInt("x2CoinsPush"));
    }

    [Fact]
    public void APushGiftThatArrivesWhileThePopupIsOpenWaitsForTheNextShowing()
    {
        int coins = Wallet.money;
        var gift = PushGift(1000, 0, 0);
        Prefs.SetInt(NotificationMoneyControl.CoinsKey, 700);
        gift.ClaimCoinsAction();
        // The popup pays the 1000 it was opened with and must not wipe the 700 stored since.
        Assert.Equal((coins + 1000, 700), (Wallet.money, Prefs.GetInt(NotificationMoneyControl.CoinsKey)));
    }

    [Fact]
    public void ANegativeAmountPaysNothingAndStaminaMayPassTheCap()
    {
        var (coins, gems, stamina) = (Wallet.money, Wallet.diamond, Wallet.stamina);
        var gift = PushGift(-5000, -10, 500);
        Assert.False(gift.itemCoins!.ActiveSelf);
        gift.ClaimCoinsAction();
        // The negative coins and gems are not taken from the wallet, while the 500 stamina is
        // added in full.
        Assert.Equal((coins, gems, stamina + 500), (Wallet.money, Wallet.diamond, Wallet.stamina));
        Assert.Equal(0, Prefs.GetInt(NotificationMoneyControl.StaminaKey));
    }
}
