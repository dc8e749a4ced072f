/*
 * Tests buying and upgrading cannons from the panels inside a battle. The constructor opens a
 * battle without waves and plays the taps that bring up the cannon tray; after that a test either
 * taps a button by script or calls the panel's action directly. Each purchase is checked in
 * several places that must agree: the player's record, the saved wallet, the cannon's row and, for
 * an unlock, the turret on the field.
 */
using Quintar.Game.Heroes.Cannons;
using Quintar.Tests.Game.Battle;
using Quintar.Tests.Support;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Heroes.Cannons;

/// <summary>The cannon panels of a battle on the middle save, which owns the gatling and the frost cannon at level 3.</summary>
public sealed class CannonPanelTests : GameTest
{
    public CannonPanelTests()
    {
        Open(Game, zone: 3, stage: 5, withWaves: false);
        Play("tap CannonsButton\nuntil CannonTray");
    }

    /// <summary>
    /// Inactive panels are searched too, so a hidden one can be found. Single throws if an id is
    /// missing or appears twice.
    /// </summary>
    static CannonInGameUI Panel(int id) =>
        Stage.FindAll<CannonInGameUI>(includeInactive: true).Single(panel => panel.cannonID == id);

    static PlayerDataModel Record => PlayerState.Record;

    /// <summary>
    /// Steps the game twice before reading, so that a save asked for just before has time to be
    /// made.
    /// </summary>
    int SavedCoins()
    {
        Game.Step(2);
        return PlayerManager.GetInstance().GetSavePlayerDataModel().money;
    }

    [Fact]
    public void AnUnlockInBattleSavesTheWalletWithTheCannonAndStartsTheTurret()
    {
        int coins = Record.money;
        Play("tap Cannon2/UnlockCoins\nwait 0.1");

        // The rocket turret costs 6000 coins, which is why 5999 is refused further down.
        Assert.Equal(coins - 6000, Record.money);
        Assert.Equal(Record.money, SavedCoins());
        Assert.NotNull(CannonManager.instance.FindRow(CannonsLayout.RocketTurret));
        var turret = Stage.FindAll<AutoGunShot>().Single(brain => brain.gunID == CannonsLayout.RocketTurret);
        Assert.True(turret.Node.IsActive);
        Assert.True(turret.cannonControl!.Node.IsActive);
    }

    [Fact]
    public void AnUpgradeCostsWhatTheCastleTabAsksInResearchAndIsSavedWithTheWallet()
    {
        var gatling = CannonManager.instance.FindCannon(CannonsLayout.Gatling)!;
        // The price starts at 100 research points and rises by 7 a level over these three: 100 + 7
        // × 2 = 114 at level 3.
        gatling.level = 1;
        Assert.Equal(100, CannonInGameUI.UpgradePrice(gatling));
        gatling.level = 2;
        Assert.Equal(107, CannonInGameUI.UpgradePrice(gatling));
        gatling.level = 3;
        Assert.Equal(114, CannonInGameUI.UpgradePrice(gatling));

        Assert.Equal(CannonCellUI.PriceAt(3, gatling.evolutionList[0]), CannonInGameUI.UpgradePrice(gatling));

        (Record.reSearchPoint, Record.money) = (114, 500);
        // The wallet holds exactly the 114 points for level 3, so an exact sum is enough. The
        // coins stay at 500, since upgrades are paid in research.
        Panel(CannonsLayout.Gatling).UpgradeAction();
        Assert.Equal((0, 500, 4), (Record.reSearchPoint, Record.money, gatling.level));
        Assert.Equal(500, SavedCoins());
        Assert.Equal(4, CannonManager.instance.FindRow(CannonsLayout.Gatling)!.level);
    }

    [Fact]
    public void ALockedCannonIsNotUpgradedAndAnOwnedOneNotSoldAgain()
    {
        (Record.money, Record.diamond) = (1_000_000, 10_000);
        // The wallet is filled well beyond the prices, so a refusal comes from the cannon being
        // locked or already owned and not from want of money.
        var rocket = CannonManager.instance.FindCannon(CannonsLayout.RocketTurret)!;
        Panel(CannonsLayout.RocketTurret).UpgradeAction();
        var gatling = CannonManager.instance.FindCannon(CannonsLayout.Gatling)!;
        Panel(CannonsLayout.Gatling).UnlockAction();

        Assert.Equal((1_000_000, 10_000), (Record.money, Record.diamond));
        Assert.Equal((1, false), (rocket.level, rocket.isUnlock));
        Assert.Equal(3, gatling.level);
    }

    /// <summary>
    /// One row for each reason to refuse: the barrier has coins in plenty but its level is not
    /// reached, the rocket turret is one coin short of 6000, and the glacier ray is paid in gems,
    /// of which 299 are too few.
    /// </summary>
    [Theory]
    [InlineData(CannonsLayout.StrikeBarrier, 1_000_000, 0)]
    [InlineData(CannonsLayout.RocketTurret, 5999, 0)]
    [InlineData(CannonsLayout.GlacierRay, 0, 299)]
    public void AnUnlockBelowItsLevelOrPriceChargesNothing(int id, int coins, int gems)
    {
        (Record.money, Record.diamond) = (coins, gems);
        Panel(id).UnlockAction();

        Assert.Equal((coins, gems), (Record.money, Record.diamond));
        Assert.False(CannonManager.instance.FindCannon(id)!.isUnlock);
    }
}
