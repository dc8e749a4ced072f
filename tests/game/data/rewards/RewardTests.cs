/*
 * Checks that rewards claimed through GameItemManager reach the right store, in the right amount,
 * and are still there after Reopen. Heroes, items and currencies are read back from the player's
 * models, cards and treasure keys from SaveFiles, and quest claims from the wallet's text. Loot
 * boxes take one of two paths: they are handed to a listener of LootBoxOpened if there is one, and
 * otherwise opened on the spot.
 */
using Quintar.Tests.Support;
using static Quintar.Game.Data.Rewards.BonusItems.BonusItemType;

namespace Quintar.Tests.Game.Data.Rewards;

public class RewardTests : SaveTest
{
    [Fact]
    public void EveryKindOfRewardIsStillThereAfterARestart()
    {
        var (coins, gems) = (Wallet.money, Wallet.diamond);
        // Several kinds come twice, because a first claim and a repeated one can differ: hero 3 is
        // unlocked by the first, and the second becomes 5 cards.
        BonusItems[] rewards =
        [
            Reward(ItemWeapon, 5),
            Reward(ItemWeapon, 5, 3),
            Reward(ItemArmor, 201),
            Reward(ItemArtifact, 401),
            Reward(Material, 604, 3),
            Reward(Material, 604, 4),
            Reward(AllyHero, 2, 2),
            Reward(MainHero, 3),
            Reward(MainHero, 3, 5),
            Reward(Recipe, 10, 2),
            Reward(Coins, 0, 700),
            Reward(Gem, 0, 30),
            Reward(Treasure, 4, 2),
        ];
        foreach (var reward in rewards)
            Rewards.ClaimBonusItem(reward, show: false);
        // The id -1 turns this gem reward into raid tickets, and the outer numb sets how many: 6
        // tickets and no gems.
        Rewards.ClaimTreasureItem(new() { numb = 6, items = Reward(Gem, -1) });

        // Checking before the restart as well tells a reward that was never granted from one that
        // was not saved.
        AssertAllOwned();
        Reopen();
        AssertAllOwned();

        void AssertAllOwned()
        {
            // A weapon claim adds one piece whatever its count, so claims of 1 and 3 make 2.
            // Materials pile up in a single entry: 3 + 4 = 7.
            Assert.Equal((2, 1, 1, 7), (Owned(5), Owned(201), Owned(401), Owned(604)));
            Assert.Equal(7, Assert.Single(Player.listItemMaterialModel.listItemModel).numb);
            Assert.Equal(
                [(1, 2), (2, 2)],
                Player.listSupportCharacter.listCharacters.Select(ally => (ally.index, ally.charID))
            );
            Assert.Equal([1, 3], Player.listMainCharacter.listCharacters.Select(hero => hero.charID));
            Assert.Equal((5, 2), (SaveFiles.GetHeroCard(3), SaveFiles._treasureSaveData.GetTreasureKey(4)));
            Assert.Equal(2, CraftManager.GetInstance().GetCraftModelByID(10)!.numbCraft);
            Assert.Equal((coins + 700, gems + 30, 6), (Wallet.money, Wallet.diamond, Wallet.raidTicket));
        }
    }

    [Fact]
    public void AStarterGunIsWornAndASlotWhoseGunIsGoneIsEmpty()
    {
        Rewards.UnlockMainHero(2);
        // The hero's itemWeapon is a key into listAllItemsDB, and the item names its wearer in
        // turn through heroQuipID.
        var gun = Player.listAllItemsDB[Player.listMainHeroesDB[2].itemWeapon]._itemModel!;
        Assert.Equal((1, 2), (gun.equip, gun.heroQuipID));
        Assert.Empty(Player.GetItemCraftWithID(1));

        Rewards.RemoveItem(gun, 1);
        Reopen();
        var stats = new HeroData();
        stats.SetHeroModel(Player.GetMainHeroWithId(2)!);
        // Whatever the hero's slot still holds, a gun that is no longer owned must read as no
        // weapon instead of failing.
        Assert.Null(stats.GetCurWeapon());
    }

    [Fact]
    public void AMaterialThatWasUsedUpIsListedAgainWhenMoreIsFound()
    {
        Rewards.RemoveItem(Rewards.GrantItem(604, 2)!._itemModel!, 2);
        // The removal is written out before more stones are granted, so the second grant has to
        // list the material again after it has really gone.
        Store.ds.Flush();
        Assert.Empty(Player.listItemMaterialModel.listItemModel);

        Rewards.GrantItem(604, 3);
        Assert.Equal(3, Assert.Single(Player.listItemMaterialModel.listItemModel).numb);
        Reopen();
        Assert.Equal(3, Owned(604));
    }

    [Fact]
    public void AQuestStepPaysItsOwnAmountAndStaysClaimed()
    {
        int gems = Wallet.diamond;
        // The outer numb of 25 is paid, not the reward's own count of 999.
        var step = new QuestTypeModel { Id = 2, RewardItems = [new() { numb = 25, items = Reward(Gem, 0, 999) }] };
        Rewards.ClaimQuestReward(isDaily: false, step, parentQuestId: 3);
        Store.AddQuestClaimList(5, 1);
        // Step 2 of quest 3 was already recorded by the claim above, so adding it again must leave
        // a single 3.2 in the text, where each entry is quest, dot, step.
        Store.AddQuestClaimList(3, 2);

        Reopen();
        Assert.Equal((gems + 25, "3.2_5.1"), (Wallet.diamond, Wallet.Quest));
        Assert.True(Store.CheckQuestClaimState(isDaily: false, 3, 2));
        Assert.False(Store.CheckQuestClaimState(isDaily: true, 3, 2));
    }

    [Fact]
    public void ARecipeBecomesCraftableWithItsLastMaterial()
    {
        Rewards.GrantRecipe(10, 1);
        var recipe = CraftManager.GetInstance().GetCraftModelByID(10)!;
        // The same recipe object is watched throughout: it must stay uncraftable before each
        // material is claimed and change only once the last has arrived.
        foreach (var line in recipe.listCraftItems)
        {
            Assert.False(recipe.canCraft);
            Rewards.ClaimBonusItem(Reward(Material, line.itemId, line.numbItem), show: false);
        }

        Assert.True(recipe.canCraft);
    }

    [Fact]
    public void AGrantedBoxGoesToTheScreenThatOpensItWhenThereIsOne()
    {
        List<(TreaSureModel box, int times)> handed = [];
        PlayerEvents.Instance.LootBoxOpened += handed.Add;
        Rewards.ClaimBonusItem(Reward(LootBox, 2, 3), show: false);

        // The listener gets one call that carries the count of 3. The claim itself opens nothing,
        // so no record of box 2 is made.
        Assert.Equal((2, 3), (Assert.Single(handed).box.id, handed[0].times));
        Assert.False(LootBoxManager.GetInstance().listLootBoxDBModel.ContainsKey(2));
    }

    [Fact]
    public void BadLuckWithABoxIsRememberedUntilTheBestGradeComesUp()
    {
        // The best grade's starting rate is left at 0 and each miss adds 100, so the draws involve
        // no luck: the first is normal (1), the second is certain to be the best (4), and that win
        // puts the rate back to 0.
        var box = new TreaSureModel
        {
            id = 77,
            normalRare = 100,
            increasesuperHardRate = 100,
            MaxsuperHardRate = 100,
        };
        box.listItemsNormal.Add(new() { numb = 1 });
        box.listItemsSuperHard.Add(new() { numb = 4 });

        Assert.Equal([1, 4, 1], [box.GetItemLootBox().numb, box.GetItemLootBox().numb, box.GetItemLootBox().numb]);
        Reopen();
        // The third draw was a miss. The best grade can come up now only if that miss was saved,
        // as a forgotten one would give 1 again.
        Assert.Equal(4, box.GetItemLootBox().numb);
        Assert.Equal(4, LootBoxManager.GetInstance().listLootBoxDBModel[77].numbOpen);
    }
}
