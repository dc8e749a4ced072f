/*
 * Checks that a purchase on the Castle tab either goes through whole or changes nothing: research
 * points buy perk levels, and coins together with campaign progress unlock cannons. The screen
 * tests build the tab with ShowTab, call the control's action directly, then compare the balance
 * with the level or row that was or was not bought. The price rule is tested alone, without a
 * screen.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Progression;

/// <summary>Research and the cannons, on the Castle tab as the home screen holds it.</summary>
public sealed class CastleTabTests : SaveTest
{
    static CannonManager Cannons => CannonManager.GetInstance();

    void ShowTab(bool cannons = false)
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(Screen(0, CastleTabLayout.Build()));
        Game.Wait(0.2f);
        if (cannons)
            Play("tap CastleTab/cannons\nwait 0.2");
    }

    /// <summary>
    /// With 500 points one level is bought and 0 remain; 499 is one short, so the balance and the
    /// sum of curLevel over the perks stay as they were.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 1)]
    [InlineData(499, 499, 0)]
    public void APerkCostsFiveHundredPointsAndAShortWalletChangesNothing(int points, int left, int levels)
    {
        ShowTab();
        Wallet.reSearchPoint = points;
        Stage.Find<ReSearchTabUI>()!.BuySkill();
        Assert.Equal(
            (left, levels),
            (Wallet.reSearchPoint, SaveFiles.listReSearchSkillModel.Sum(perk => perk.curLevel))
        );
    }

    [Fact]
    public void ALockedCannonIsNotLevelledUpForItsPrice()
    {
        ShowTab(cannons: true);
        Wallet.reSearchPoint = 10_000;
        var cell = Stage.Find<CannonTabControl>()!.listCannonCellUI[0];
        // Guards the setup: were the cannon already unlocked, the refusal below would prove
        // nothing about the lock.
        Assert.False(cell.cannon!.isUnlock);
        cell.UpgradeAction();
        Assert.Equal((10_000, 1, null), (Wallet.reSearchPoint, cell.cannon.level, Cannons.FindRow(cell.cannon.id)));
    }

    /// <summary>
    /// Each case fails one condition: the first has reached zone 5 without coins, the second has
    /// 100,000 coins but stands in zone 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(1, 100_000)]
    public void AnUnlockThatTheLevelOrTheWalletDoesNotAllowSpendsNothing(int zone, int coins)
    {
        (Wallet.zoneID, Wallet.stageID) = (zone, 1);
        Wallet.money = coins;
        ShowTab(cannons: true);
        var tab = Stage.Find<CannonTabControl>()!;
        tab.UnlockCannon();
        Assert.Equal((coins, false), (Wallet.money, tab.listCannonCellUI[0].cannon!.isUnlock));
    }

    [Fact]
    public void AnUnlockPaysWritesTheRowAndOffersTheNextCannon()
    {
        (Wallet.zoneID, Wallet.stageID, Wallet.money) = (5, 1, 100_000);
        ShowTab(cannons: true);
        var tab = Stage.Find<CannonTabControl>()!;
        var first = Cannons.listCannonModel[0];
        tab.UnlockCannon();
        Assert.Equal(100_000 - first.unlockCoins, Wallet.money);
        Assert.Equal((true, 1), (first.isUnlock, Cannons.FindRow(first.id)!.level));
        Assert.Same(Cannons.listCannonModel[1], tab.curCannon);
    }

    /// <summary>
    /// Level 4 is three steps above level 1: 300 x 1.07 x 1.07 x 1.07 = 367.51, expected as 367, so
    /// the fraction is dropped and not rounded.
    /// </summary>
    [Theory]
    [InlineData(1, 300, 300)]
    [InlineData(4, 300, 367)]
    public void ACannonsLevelCostsSevenPercentMoreThanTheLast(int level, int factor, int price) =>
        Assert.Equal(price, CannonCellUI.PriceAt(level, new EvolutionLevel { goldLvUp = factor }));
}
