/*
 * Covers how a barrier is paid for, unlocked, placed and worn down. The constructor opens a battle
 * without waves and empties the stock before each case, so a test starts from none in hand and
 * adds what it needs. Most tests then call the buttons' own methods and compare stock, wallet and
 * turn count; the one on placing drives the pointer instead. The last two work on the castle's
 * blood and on a pooled barrier, without the buttons.
 */
using Quintar.Game.Heroes.Support.Barrier;
using Quintar.Tests.Support;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Heroes.Support;

/// <summary>The barrier buttons of a battle on the middle save, with their stock emptied.</summary>
public sealed class BarrierTests : GameTest
{
    public BarrierTests()
    {
        Open(Game, zone: 3, stage: 5, withWaves: false);
        // Adding the negative of what is there brings the stock to 0. With any left, the first
        // purchases would come out of it and cost nothing.
        foreach (var button in Buttons)
            button.InCreaseBarrier(-button._skillItemDBModel!.numb);
    }

    /// <summary>
    /// The tests rely on the order of this list: wood is at 0 and steel at 1.
    /// </summary>
    static BarrierInGameUI[] Buttons => InGameSupportManager.GetInstance()!.listBarrier;

    static PlayerDataModel Record => PlayerState.Record;

    [Fact]
    public void PaidBarriersCostCoinsAndGemsByTurnsAndTheWalletIsSaved()
    {
        var wood = Buttons[0];
        (wood.coinsPrice, wood.gemPrize, Record.money, Record.diamond) = (100, 20, 10_000, 1_000);
        var paid = new List<(int coins, int gems)>();
        for (int i = 0; i < 6; i++)
        {
            var (coins, gems) = (Record.money, Record.diamond);
            wood.FinishBuyBarrier();
            paid.Add((coins - Record.money, gems - Record.diamond));
        }

        // A coin price is 100 times the number of the purchase, so the first, second, fourth and
        // sixth cost 100, 200, 400 and 600. The third and fifth cost a flat 20 gems, yet still
        // count towards the next coin price.
        Assert.Equal([(100, 0), (200, 0), (0, 20), (400, 0), (0, 20), (600, 0)], paid);
        // The saved wallet is compared only after two steps, which give the save its time to be
        // written.
        Game.Step(2);
        var saved = PlayerManager.GetInstance().GetSavePlayerDataModel();
        Assert.Equal((Record.money, Record.diamond), (saved.money, saved.diamond));
    }

    /// <summary>"Lv 2" and "Lv 8" under the padlocks: each barrier is built from that level on, and before it not at all.</summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, true)]
    [InlineData(6, false, true)]
    [InlineData(7, false, false)]
    public void ABarrierWorksFromTheLevelItsLockNames(int cleared, bool woodLocked, bool steelLocked)
    {
        (Record.zoneID, Record.stageID, Record.money) = (1, cleared, 10_000);
        // The level being played is one past the last one cleared: with 1 cleared the player is on
        // level 2 and wood opens, while 7 cleared means level 8 and steel opens too.
        foreach (var (button, locked) in Buttons.Zip([woodLocked, steelLocked]))
        {
            button.InCreaseBarrier(1);
            Assert.Equal(locked, button.lockObj!.ActiveSelf);
            button.FinishBuyBarrier();
            button.FinishBuyBarrier();
            // Open, the first comes from the stock and the second is paid for; locked, neither is built.
            var expected = locked ? (1, 10_000) : (0, 10_000 - button.coinsPrice);
            Assert.Equal(expected, (button._skillItemDBModel!.numb, Record.money));
            // The wallet is filled again so that the steel button's expected sum also starts from
            // 10,000.
            Record.money = 10_000;
        }
    }

    [Fact]
    public void TheStockIsUsedFirstWithoutMovingTheTurn()
    {
        var wood = Buttons[0];
        wood.InCreaseBarrier(2);
        int coins = Record.money;
        wood.FinishBuyBarrier();
        wood.FinishBuyBarrier();
        Assert.Equal((0, coins, 0), (wood._skillItemDBModel!.numb, Record.money, wood.numbUsed));
        // Had the two from the stock moved the turn, this one would cost more. It is charged the
        // plain price of a first purchase.
        wood.FinishBuyBarrier();
        Assert.Equal(coins - wood.coinsPrice, Record.money);
    }

    [Fact]
    public void APressJustAfterAFinishedVideoKeepsItsBarrier()
    {
        var wood = Buttons[0];
        Record.money = 1_000_000;
        wood.UsedSkillAds();
        Assert.True(wood.usedADS);
        Play("until VideoCard\ngone VideoCard");
        // The press follows the closing of the video card with no wait between, so it meets the
        // reward while that is still being handed over. One barrier must be in stock once things
        // have settled.
        wood.ShowBarrier();
        Game.Wait(0.6f);
        Assert.Equal(1, wood._skillItemDBModel!.numb);
    }

    [Fact]
    public void ReleasingTheMarkerOverTheFieldBuildsAndBelowTheLineBuildsNothing()
    {
        var steel = Buttons[1];
        Record.money = 1_000_000;
        // The count is compared with one taken before the presses, so barriers already standing do
        // not matter.
        int Standing() => Stage.FindAll<BarrierControl>().Count(barrier => barrier.Node.Name == "Barrier2");
        int before = Standing();
        var press = steel.Node.GetBelow<ButtonView>()!.Node.Box.OnCanvas.Center;
        string Place(int y) => $"press {press.X:0} {press.Y:0}\nmove 540 {y}\nrelease\nwait 0.1";
        // Heights grow downwards on the canvas, so 1400 is below the line and 700 is over the
        // field. The release that builds nothing comes first, and must leave the turn count at 0
        // and the button fit for the second press.
        Play(Place(1400));
        Assert.Equal((before, 0), (Standing(), steel.numbUsed));
        Play(Place(700));
        Assert.Equal((before + 1, 1), (Standing(), steel.numbUsed));
    }

    [Theory]
    [InlineData(1000, 200)]
    [InlineData(400, 400)]
    [InlineData(500, 100)]
    [InlineData(499, 400)]
    public void ABarrierHasAFifthOfTheCastlesHPOrAFixedAmountForASmallCastle(float castle, float blood)
    {
        // A fifth of 1000 is 200, and 500 is the smallest castle still reckoned that way, giving
        // 100. At 499 the fixed 400 takes over, so the blood jumps up just below the limit.
        Castle.maxCastleBlood = castle;
        Assert.Equal(blood, BarrierControl.BloodFor(Castle));
    }

    [Fact]
    public void ABarrierReddensUnderBlowsIsGoneWhenWornOutAndStandsWholeWhenBuiltAgain()
    {
        Castle.maxCastleBlood = 1000;
        var barrier = Pools.Items.Spawn(BarrierLayout.Wood, Vector3.Zero);
        barrier.startBlood = 200;
        // Three blows of 50 leave 50 of 200, a quarter, and the tint's green and blue fall to that
        // same 0.25.
        for (int blow = 0; blow < 3; blow++)
            barrier.EnemyAttack(50);
        Assert.Equal(new Color(1, 0.25f, 0.25f, 1), barrier._imgBarrier!.Color);
        barrier.EnemyAttack(50);
        Game.Step();
        Assert.False(barrier.Node.IsActive);

        // The pool hands back the very object that was worn out, so spawning has to restore its
        // blood and colour; otherwise it would stand red with none left.
        var again = Pools.Items.Spawn(BarrierLayout.Wood, new Vector3(1, 2, 0));
        Assert.Same(barrier, again);
        Assert.Equal((200f, Color.White), (again.blood, again._imgBarrier!.Color));
    }
}
