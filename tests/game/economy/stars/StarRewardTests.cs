/*
 * Exercises the star reward steps: the rows kept for them, the progress bar under a step, and the
 * claim itself as a player makes it in the popup. Rows are prepared through the manager or
 * straight in the store, and Reopen comes before the assertions about what was saved. The claim
 * test goes the long way round, from stored stage stars to the popup cell, the claim popup and the
 * wallet.
 */
using Quintar.Tests.Game.Economy.Packs;

namespace Quintar.Tests.Game.Economy.Stars;

public sealed class StarRewardTests : PurchaseTest
{
    /// <summary>
    /// Asks for the instance on each use, so a test that calls Reopen does not go on with one it
    /// fetched earlier.
    /// </summary>
    static StarRewardManager Manager => StarRewardManager.GetInstance();

    [Fact]
    public void AnEmptyTableStartsWithFiftyUnclaimedStepsThatReachTheTableOnlyWhenClaimed()
    {
        Assert.Equal((50, 0), (Manager.listStarRewardDBModels.Count, Manager.GetCurrentStarReward()));
        Assert.Empty(Store.ds.Rows<StarRewardDBModel>());

        foreach (var row in Manager.listStarRewardDBModels.Take(2))
        {
            row.isClaim = 1;
            Manager.SaveStarReward(row);
        }
        Assert.Equal(2, Manager.GetCurrentStarReward());
        // These flags are set without a save, yet the count rises from 2 to 50, so it comes from
        // the rows in memory and not from the table.
        Manager.listStarRewardDBModels.ForEach(row => row.isClaim = 1);
        Assert.Equal(50, Manager.GetCurrentStarReward());
    }

    [Fact]
    public void ANewRowTakesAKeyPastEveryOtherSoAClaimedStepNeverPaysAgain()
    {
        Store.ds.CreateItem(
            new StarRewardDBModel
            {
                counterID = 1,
                starRewardID = 1,
                isClaim = 1,
            }
        );
        // Keys 1 and 3 leave a gap. Two rows exist, so a key made from the row count would be 3
        // and collide with this one; the highest key plus one gives 4.
        Store.ds.CreateItem(
            new StarRewardDBModel
            {
                counterID = 3,
                starRewardID = 3,
                isClaim = 1,
            }
        );
        Reopen();

        var second = Manager.GetStarRewardDBModel(2);
        second.isClaim = 1;
        Manager.SaveStarReward(second);
        Reopen();

        Assert.Equal(4, second.counterID);
        var rows = Store.ds.Rows<StarRewardDBModel>();
        Assert.Equal([1, 2, 3], rows.Where(row => row.isClaim == 1).Select(row => row.starRewardID).Order());
        Assert.Equal(3, Manager.GetCurrentStarReward());
    }

    /// <summary>
    /// For a step at 30 stars the bar starts at 25: 27 stars give (27 - 25) / 5 = 0.4, and 45 stars
    /// would give 4 but stop at 1.
    /// </summary>
    [Theory]
    [InlineData(25, 0f)]
    [InlineData(27, 0.4f)]
    [InlineData(30, 1f)]
    [InlineData(45, 1f)]
    public void TheBarFillsOverTheLastFiveStars(int stars, float progress) =>
        Assert.Equal(progress, StarRewadCellUI.Progress(stars, 30), 4);

    [Fact]
    public void AStepIsClaimedOnceAndItsRewardsArriveThroughTheClaimPopup()
    {
        foreach (int stage in new[] { 1, 2 })
            Stages.SaveGameStage(
                new GameStageDBModel
                {
                    zoneID = 1,
                    stageID = stage,
                    numbStar = 3,
                }
            );
        int heroCards = SaveFiles.GetHeroCard(1);
        int gems = Wallet.diamond;
        MainController.GetInstance().ShowPopupStarReward(null);
        Game.Wait(0.5f);
        var cell = MainController
            .GetInstance()
            .popupStarReward!.GetAllBelow<StarRewadCellUI>()
            .Single(c => c.step!.id == 1);
        Assert.True(cell.btnClaim!.Interactable);
        Assert.Equal(["x6", "21"], cell.listItem.Take(2).Select(shown => shown.lblNumb!.Text));
        // Read before the claim, because the claim may add the hero: a missing hero is then owned,
        // while an owned one gains six cards.
        bool owned = Store.GetMainHeroWithID(1) != null;
        // The second press comes at once, before any time passes; a rise of 21 gems and not 42
        // shows that it paid nothing.
        cell.ClaimAction();
        cell.ClaimAction();
        Game.Wait(6);
        Play("back");

        Assert.False(cell.btnClaim.Interactable);
        Reopen();
        Assert.Equal(gems + 21, Wallet.diamond);
        Assert.Equal(1, StarRewardManager.GetInstance().GetCurrentStarReward());
        if (owned)
            Assert.Equal(heroCards + 6, SaveFiles.GetHeroCard(1));
        else
            Assert.NotNull(Store.GetMainHeroWithID(1));
    }
}
