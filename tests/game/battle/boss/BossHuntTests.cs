/*
 * Follows a boss hunt from the boss's introduction through its waves to the prize. The hunted boss
 * has to be chosen before the scene is loaded, since the scene opens on that choice; the fight
 * starts only once the introduction is dismissed. Tests of the rewards end the boss directly
 * through the wave manager and then work on the win popup. The rules for a prize's rarity and
 * amount are checked alone, without a scene.
 */
using Quintar.Game.Battle.Boss;
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Battle.Boss;

/// <summary>A boss hunt opened as the boss scene opens one, on a save past level 20.</summary>
public sealed class BossHuntTests : GameTest
{
    static EndlessWaveManager Waves => EndlessWaveManager.Instance!;

    static BossHunterManager Bosses => BossHunterManager.GetInstance();

    static PlayerDataModel Record => PlayerState.Record;

    /// <summary>
    /// Leaves the hunt at its first wave. The level is written into the shared boss entry before
    /// loading, so that the scene reads it as it opens.
    /// </summary>
    void OpenHunt(int level = 1)
    {
        Game.Prepare("late");
        var boss = Bosses._listBossModel.listBossModel[0];
        boss.curLevel = level;
        Bosses.curBossHunter = boss;
        Stage.Load(BattleScenes.BossHunter);
        Game.Until(() => Sight.FindAll("BossHuntInfo/Fight").Any(), "the boss to be named");
        Game.Tap("BossHuntInfo/Fight");
        Game.Until(() => EndlessWaveManager.Instance is { numbWave: > 0 }, "the first wave");
    }

    [Fact]
    public void TheHuntWaitsWhileItNamesTheBossAndTheBackKeyLetsItGoOn()
    {
        Game.Prepare("late");
        Bosses.curBossHunter = Bosses._listBossModel.listBossModel[0];
        Stage.Load(BattleScenes.BossHunter);
        Game.Until(() => Sight.FindAll("BossHuntInfo/Fight").Any(), "the boss to be named");
        var battle = GamePlayController.instance!;
        Assert.Equal((GameStatus.Pause, 0f), (battle.gameStatus, Time.Scale));

        // The back key does the work of the fight button here: it closes the introduction and sets
        // time running again.
        Game.Back();
        Game.Wait(1);
        Assert.False(Sight.FindAll("BossHuntInfo").Any());
        Assert.Equal(GameStatus.Play, battle.gameStatus);
        Assert.True(Time.Scale > 0);
    }

    [Fact]
    public void AWallFallenBeforeTheBossIsDueKeepsTheBossAndEveryLaterWaveAway()
    {
        OpenHunt();
        Waves.OnGameOver();
        // Other tests see the boss arrive within 20 seconds, so 40 without one shows that it was
        // called off and not merely late.
        Game.Wait(40);
        Assert.Null(Waves.boss);
        Assert.Equal(1, Waves.numbWave);
        Assert.Equal(GameStatus.GameOver, GamePlayController.instance!.gameStatus);
    }

    [Fact]
    public void TheBossComesWithTheSecondWaveAtItsCellAndALevelAboveNinePlaysNine()
    {
        OpenHunt(level: 12);
        // The level is lowered on the chosen boss itself, so whatever reads it afterwards sees the
        // capped one.
        Assert.Equal(BossLevels.Most, Bosses.curBossHunter!.curLevel);
        Game.Until(() => Waves.boss != null, "the boss", patience: 20);
        Assert.Equal(2, Waves.numbWave);
        Assert.Equal(Battlefield.SpawnPoint(12, 12).X, Waves.boss!.Node.Position.X, 1);
    }

    /// <summary>
    /// The rates add up in turn to 50, 80, 95 and 100, and the roll falls in the first band that
    /// exceeds it: 0.79 is past 50 but under 80, so it is rare.
    /// </summary>
    [Theory]
    [InlineData(0.49f, GameItemsType.Common)]
    [InlineData(0.79f, GameItemsType.Rare)]
    [InlineData(0.94f, GameItemsType.Epic)]
    [InlineData(0.99f, GameItemsType.Legendary)]
    public void APrizesRarityFollowsTheLevelsRatesInTurn(float roll, GameItemsType rarity) =>
        Assert.Equal(rarity, BossPrizes.RarityOf(roll, 50, 30, 15, 5));

    /// <summary>
    /// These rates reach only 90, so a roll of 0.95 lies beyond the last band and yields null,
    /// which callers must expect.
    /// </summary>
    [Fact]
    public void RatesBelowAHundredCanDrawNoPrize() => Assert.Null(BossPrizes.RarityOf(0.95f, 50, 30, 10, 0));

    /// <summary>
    /// The amount already includes the doubling that the last number reports: 30 gems at VIP level
    /// 2 give 60. A draw of 2,999 coins is cut to 2,000 and doubled by VIP level 3, and 2,500 is
    /// cut to 2,000 and doubled by zone 4. Tickets ignore the zone. Ranges one wide make the draw
    /// certain, the upper bound being excluded.
    /// </summary>
    [Theory]
    // kind, fixed value, range, VIP level, zone: amount, times
    [InlineData(EventPrizeType.coins, 700, 0, 0, 1, 1, 700, 1)]
    [InlineData(EventPrizeType.gem, 30, 0, 0, 2, 1, 60, 2)]
    [InlineData(EventPrizeType.coins, 0, 2500, 2501, 1, 4, 4000, 1)]
    [InlineData(EventPrizeType.coins, 0, 2999, 3000, 3, 1, 4000, 2)]
    [InlineData(EventPrizeType.raidTicket, 0, 7, 8, 1, 9, 7, 1)]
    public void APrizePaysItsValueOrADrawDrawnCoinsInThousandsByTheZoneAndTwiceAboveTheFirstVipLevel(
        EventPrizeType kind,
        int fixedValue,
        int least,
        int below,
        int vip,
        int zone,
        int amount,
        int times
    )
    {
        var prize = new EventPrizeModel
        {
            prizeType = kind,
            fixValue = fixedValue,
            minValue = least,
            maxValue = below,
        };
        var record = new PlayerDataModel { vipLevel = vip, zoneID = zone };

        Assert.Equal((amount, times), BossPrizes.Amount(prize, record));
    }

    /// <summary>
    /// Plays up to the win popup and then replaces its prize, so the amount to be paid is known
    /// instead of drawn.
    /// </summary>
    PopupWinBossHunterUI WonPopup(EventPrizeModel? prize)
    {
        OpenHunt();
        Game.Until(() => Waves.boss != null, "the boss", patience: 20);
        Waves.OnBossDie(Waves.boss!);
        Game.Until(() => Stage.Scene.GetBelow<PopupWinBossHunterUI>() != null, "the win popup", patience: 20);
        var popup = Stage.Scene.GetBelow<PopupWinBossHunterUI>()!;
        popup.eventPrize = prize;
        return popup;
    }

    static EventPrizeModel Coins(int amount) => new() { prizeType = EventPrizeType.coins, fixValue = amount };

    [Fact]
    public void APrizeIsPaidOnceHoweverOftenItIsTapped()
    {
        var popup = WonPopup(null);
        Game.Until(() => popup.curPopupStatus == Quintar.Game.Battle.Results.PopupWinStatus.showButton, "the rewards");
        popup.eventPrize = Coins(500);
        // Read after the popup has come, when the refund has already been paid, so the difference
        // is the prize alone.
        long before = Record.money;
        popup.claimPrize();
        popup.claimPrize();
        popup.claimPrize();
        int times = Record.vipLevel != 1 ? 2 : 1;
        Assert.Equal(before + 500 * times, Record.money);
    }

    [Fact]
    public void TheRefundIsPaidAsTheWinIsRecordedAndLeavingEarlyPaysTheUnclaimedPrize()
    {
        var popup = WonPopup(Coins(700));
        long before = Record.money;
        int refund = BossLevels.Row(Bosses.curBossHunter!, 1)!.coinRefund;
        // VIP adds half the refund in whole coins, so 75 would become 75 + 37 = 112.
        refund += Record.vipLevel >= 2 ? refund / 2 : 0;
        Assert.Equal(refund, popup.coinBonus);
        popup.Settle();
        // Settling again must neither pay the prize twice nor count a second win.
        popup.Settle();
        int times = Record.vipLevel != 1 ? 2 : 1;
        Assert.Equal(before + 700 * times, Record.money);
        Assert.Equal(1, Bosses.GetBossHunterDBModel(Bosses.curBossHunter!.bossID, 1).win);
    }
}
