/*
 * Opens the claim popup through the main controller and checks the rewards in the save separately
 * from the cells that appear over time. The reveal takes about 1.5 seconds plus one for each cell,
 * and the back button appears when it ends, which is what the waits in these tests are measured
 * against. Other tests leave midway and reopen the save, to prove that a broken-off reveal costs
 * the player nothing.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using static Quintar.Game.Data.Rewards.BonusItems.BonusItemType;

namespace Quintar.Tests.Game.Economy.Rewards;

public sealed class ClaimTests : SaveTest
{
    MainController Shell { get; } = MainControllerLayout.Template.Create(Stage.Persistent);

    /// <summary>
    /// Looks the popup up at each read, so it needs one of the ShowPopup calls to have come first.
    /// </summary>
    ClaimBonusItemUI Claim => Shell.popupClaimItem!.Need<ClaimBonusItemUI>();

    bool BackShown => Claim.btnBack.IsActive;

    static BonusItems Weapon(int id, int count = 1, int level = 1, int rank = 1)
    {
        var reward = Reward(ItemWeapon, id, count);
        (reward.levelBonus, reward.itemRank) = (level, rank);
        return reward;
    }

    int[] LevelsOf(int itemID) =>
        [.. Player.listAllItemsDB.Values.Where(row => row.id == itemID).Select(row => row.level)];

    [Fact]
    public void APackShowsItsCurrenciesAndGrantsEachUnitOnceAtItsLevel()
    {
        var (coins, research) = (Wallet.money, Wallet.reSearchPoint);
        var pack = new InAppModel
        {
            coins = 500,
            reSearchPoint = 20,
            listBonusItems = [Weapon(7, 2, level: 4), Reward(Treasure, 2)],
        };
        Shell.ShowPopupClaimItem(pack);
        // Five slots light up: one each for coins and research, one for each of the two weapon
        // units, and one for the treasure key. Slot 1 stays dark because the pack holds nothing
        // for it.
        Assert.Equal(
            [0, 2, 3, 4, 5],
            Claim.itemPos.Index().Where(slot => slot.Item.ActiveSelf).Select(slot => slot.Index)
        );

        // Both weapons are stored before any waiting. The same check after the reveal shows that
        // their cells did not grant them again.
        Assert.Equal([4, 4], LevelsOf(7));
        Game.Wait(2.45f);
        Assert.False(Claim.listItemBonus[0].Node.ActiveSelf);
        Game.Wait(1);
        Assert.True(Claim.listItemBonus[0].Node.ActiveSelf);
        Game.Wait(2.9f);
        Assert.False(BackShown);
        Game.Wait(0.2f);
        // 6.55 seconds have passed by now, just over the 6.5 that five cells take (1.5 + 5); the
        // check before it stood at 6.35.
        Assert.True(BackShown);

        Assert.Equal([4, 4], LevelsOf(7));
        Assert.Equal(1, SaveFiles._treasureSaveData.GetTreasureKey(2));
        // The pack's own coins and research points are shown here but not paid by the popup,
        // unlike its listed items.
        Assert.Equal((coins, research), (Wallet.money, Wallet.reSearchPoint));
    }

    public enum Leaving
    {
        BackKey,
        SceneChange,
        WindowClosed,
        SecondClaim,
    }

    void Leave(Leaving how)
    {
        // WindowClosed has no case, since the Reopen below is the whole of it. The other ways act
        // first and then reopen too, so the checks read the saved state.
        switch (how)
        {
            case Leaving.BackKey:
                Game.Back();
                break;
            case Leaving.SceneChange:
                Shell.goToScecen("HomeScene");
                Game.Until(() => Stage.SceneName == "HomeScene", "the home scene");
                break;
            case Leaving.SecondClaim:
                // An empty second claim takes over the popup while the first is still revealing.
                Shell.ShowPopupClaimItem([]);
                break;
        }
        Reopen();
    }

    [Theory]
    [InlineData(Leaving.BackKey)]
    [InlineData(Leaving.SceneChange)]
    [InlineData(Leaving.WindowClosed)]
    [InlineData(Leaving.SecondClaim)]
    public void LeavingBeforeTheEndStillGrantsEveryReward(Leaving how)
    {
        var gems = Wallet.diamond;
        Shell.ShowPopupClaimItem([Weapon(5, level: 3), Reward(Gem, 0, 40), Weapon(6), Reward(Treasure, 4, 2)]);
        // Four rewards need at least 5.5 seconds, so at 1.7 the reveal is still under way.
        Game.Wait(1.7f);

        Leave(how);
        Assert.Equal([3], LevelsOf(5));
        Assert.Single(LevelsOf(6));
        Assert.Equal(gems + 40, Wallet.diamond);
        Assert.Equal(2, SaveFiles._treasureSaveData.GetTreasureKey(4));
    }

    [Theory]
    [InlineData(Leaving.BackKey)]
    [InlineData(Leaving.WindowClosed)]
    [InlineData(Leaving.SecondClaim)]
    public void LeavingWhileAStarCoinIsOnItsWayStillPaysIt(Leaving how)
    {
        var coins = Wallet.money;
        // Neither line sets a numbBonus, yet each is expected to count once: 100 coins and one
        // armour.
        var step = new StarRewardModel
        {
            listbonusItem =
            [
                new() { bonusItemTypes = Coins, bonusValue = 100 },
                new() { bonusItemTypes = ItemArmor, bonusValue = 203 },
            ],
        };
        Shell.ShowPopupClaimStarReward(step);
        Game.Wait(1.2f);

        Leave(how);
        Assert.Equal((coins + 100, 1), (Wallet.money, Owned(203)));
    }

    [Fact]
    public void RewardsBeyondTheLastCellAreGrantedAndCounted()
    {
        var coins = Wallet.money;
        // Twelve rewards get a cell and the other three are summed up in the "+3 more" text, but
        // all fifteen are paid: 15 × 10 = 150. Twelve cells end at about 13.5 seconds.
        Shell.ShowPopupClaimItem([.. Enumerable.Range(1, 15).Select(_ => Reward(Coins, 0, 10))]);
        Game.Wait(13.5f);
        Assert.True(BackShown);
        Assert.Equal(coins + 150, Wallet.money);
        Assert.Contains("+3 more, added to your stock", Sight.Texts());
    }

    [Fact]
    public void AnEmptyListEndsAtOnce()
    {
        Shell.ShowPopupClaimItem([]);
        // The two checks, at 1.45 and 1.55 seconds, bracket the fixed part of the reveal that runs
        // even without cells.
        Game.Wait(1.45f);
        Assert.False(BackShown);
        Game.Wait(0.1f);
        Assert.True(BackShown);
    }

    [Fact]
    public void AStarStepPaysAtOnceAndShowsItsCurrenciesInOneCell()
    {
        var coins = Wallet.money;
        var step = new StarRewardModel
        {
            listbonusItem =
            [
                new()
                {
                    bonusItemTypes = Coins,
                    bonusValue = 200,
                    numbBonus = 5,
                },
                new()
                {
                    bonusItemTypes = ItemArmor,
                    bonusValue = 203,
                    numbBonus = 0,
                },
                new()
                {
                    bonusItemTypes = Coins,
                    bonusValue = 30,
                    numbBonus = 1,
                },
            ],
        };
        Shell.ShowPopupClaimStarReward(step);
        // 200 × 5 + 30 = 1,030 coins are paid before any waiting, and the armour's count of 0 is
        // raised to 1 on the line.
        Assert.Equal((coins + 1030, 1, 1), (Wallet.money, step.listbonusItem[1].numbBonus, Owned(203)));
        Game.Wait(1);
        Assert.Equal("1,000", Claim.itemBonusCoins.cell.Footer.Text);
        Game.Wait(2.55f);
        // The coin cell is reused, so it goes from 1,000 to 30 and does not add them up, and the
        // wallet does not move during the reveal.
        Assert.Equal(("30", coins + 1030), (Claim.itemBonusCoins.cell.Footer.Text, Wallet.money));
    }

    [Fact]
    public void AResearchedPerkIsOnlyShown()
    {
        var research = Wallet.reSearchPoint;
        var perk = GameAssetDataManager._instance.reSearchSkillAssetData.GetSkillWithID(1)!;
        Shell.ShowPopupClaimResearchSkill(perk);
        Game.Wait(2.45f);
        // One cell ends the reveal at 2.5 seconds, between this check and the next.
        Assert.False(BackShown);
        Game.Wait(0.1f);
        Assert.Equal((true, perk.name), (BackShown, Claim.itemBonusReSearchSkill.lblItemName.Text));
        Assert.Equal(research, Wallet.reSearchPoint);
    }

    [Fact]
    public void CollectClosesThePopupOnceAllIsPlaced()
    {
        Shell.ShowPopupClaimItem([Reward(Gem, 0, 5)]);
        // Just past the 2.5 seconds that one cell takes, so the reveal is over when Collect is
        // tapped.
        Game.Wait(2.6f);
        Game.Tap("ClaimReward/Collect");
        Game.Wait(0.6f);
        Assert.False(Sight.Shows("ClaimReward"));
    }
}
