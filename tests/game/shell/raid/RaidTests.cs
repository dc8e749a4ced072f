/*
 * Checks the popup that shows a sweep's rewards: the order and reuse of its cells, and the timing
 * of the flight that reveals them. The constructor puts a fresh popup on the stage for each test.
 * A test then calls Show with its rewards and moves game time on.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Shell.Raid;

public sealed class RaidTests : GameTest
{
    readonly PopupRaid raid;

    public RaidTests()
    {
        var popup = PopupRaidLayout.Build();
        Stage.Add(Screen(0, popup));
        raid = popup.Need<PopupRaid>();
    }

    static List<BonusMaterial> Materials(params int[] ids) =>
        [.. ids.Select(id => new BonusMaterial { materialId = id, numbMaterial = 2 })];

    [Fact]
    public void CellsComeInOrderAndTheNextSweepReusesThem()
    {
        raid.Show([new BonusRecipe { recipeID = 10, numbRecipe = 1 }], Materials(604, 602), coin: 1200, gem: 0);
        // Coins come first, then the recipe, then the materials. Zero gems get no cell.
        Assert.Equal(["X1,200", "X1", "X2", "X2"], raid._rewardGridChilds.Select(cell => cell.GetCurrentAmountText()));
        // A copy, because the next Show refills the popup's own list.
        var first = raid._rewardGridChilds.ToList();

        Game.Wait(10);
        Assert.True(raid._isDone);
        Assert.False(raid.Node.IsActive);

        raid.Show([], Materials(601), coin: 0, gem: 5);
        // Two rewards take the first two old cells again, and the spare ones are switched off.
        Assert.Equal(first[..2], raid._rewardGridChilds);
        Assert.Equal(2, raid._rewardCells.Count);
        Assert.All(first[2..], cell => Assert.False(cell.Node.ActiveSelf));
    }

    [Fact]
    public void ContentAppearsOnlyOnceItsFlightHasLanded()
    {
        raid.Show([], Materials(604), coin: 0, gem: 0);
        var cell = raid._rewardGridChilds.Single();
        // The two waits bracket the landing, which falls between 4.3 and 4.6 seconds.
        Game.Wait(4.3f);
        Assert.False(cell._content.ActiveSelf);
        Game.Wait(0.3f);
        Assert.True(cell._content.ActiveSelf);
    }

    [Fact]
    public void AFlightAskedForMidFlightWaitsUnlessForced()
    {
        raid.Show([], Materials(604, 602), coin: 0, gem: 0);
        var shower = raid._raidRewardPresenter;
        shower.ShowReward(raid._rewardGridChilds[0]);
        Game.Wait(0.1f);
        float scale = shower.Node.LocalScale.X;
        // No time passes between these calls, so only the forced one may change the scale.
        shower.Show(false);
        Assert.Equal(scale, shower.Node.LocalScale.X);
        shower.Show(true);
        Assert.Equal(shower._scaleNormalUpValue, shower.Node.LocalScale.X);
    }
}
