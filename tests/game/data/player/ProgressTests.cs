/*
 * Checks that the player's progress keeps its limits and survives a restart: wallet, daily counts,
 * stages, allies, refunds, research, bosses, cannons and consumables. A test changes state through
 * the managers or SaveBuilder, calls Reopen to load the save again, and compares what the managers
 * then return. Managers and rows are looked up anew after Reopen, because those fetched before it
 * belong to the earlier session.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;
using static Quintar.Game.Data.Quests.QuestModel;
using static Quintar.Game.Data.Quests.QuestSequenceType;

namespace Quintar.Tests.Game.Data.Player;

public class ProgressTests : SaveTest
{
    [Fact]
    public void TheWalletStopsAtBothEnds()
    {
        // Adding 100 to a sum 5 below the limit would wrap to a negative number, so it must stop
        // at int.MaxValue. int.MinValue has no positive counterpart in an int, and scrap must
        // still end at the upper limit. Spending more gems than are held stops at 0.
        Wallet.money = int.MaxValue - 5;
        Wallet.IncreaseMoney(100, CurrencyDestination.Others);
        Wallet.IncreaseScrap(int.MinValue, CurrencyDestination.Others);
        Wallet.DecreaseDiamond(int.MaxValue, CurrencyDestination.Others);
        Assert.Equal((int.MaxValue, int.MaxValue, 0), (Wallet.money, Wallet.scrap, Wallet.diamond));
    }

    [Fact]
    public void ANewDayClearsTheDaysCountsAndPlaysButNotTheTotals()
    {
        Wallet.DecreaseDiamond(50, CurrencyDestination.Shop);
        Wallet.DecreaseDiamond(5, CurrencyDestination.Castle);
        Store.SaveKillQuestData(new Dictionary<int, int> { [7] = 30, [8] = 2 });
        Stages.GetGameStage(1, 1).dailyPlay = 5;
        Stages.SaveGameStage(Stages.GetGameStage(1, 1));
        Reopen();
        // Gems spent are 50 + 5 = 55, but just the 50 spent in the shop count there, as 1
        // purchase. Asking for kills with id 0 adds up the kinds: 30 + 2 = 32.
        Assert.Equal((55, 50, 1, 32), Counted(Daily));

        // The date has to move on before the reset; the daily counts then fall to zero while the
        // Complete counts keep their values.
        Reopen(daysLater: 1);
        Store.ResetDailyQuest();
        Assert.Equal((0, 0, 0, 0), Counted(Daily));
        Assert.Equal((55, 50, 1, 32), Counted(Complete));
        Reopen();
        Assert.Equal(0, Stages.GetGameStage(1, 1).dailyPlay);

        static (int, int, int, int) Counted(QuestSequenceType type) =>
            (
                Store.GetCurrentUsingQuest(type, UsingQuestTarget.Gem),
                Store.GetCurrentShopQuest(type, ShopQuestTarget.Gem, ShopQuestAction.Buy),
                Store.GetCurrentShopQuest(type, ShopQuestTarget.Something, ShopQuestAction.Buy),
                Store.GetCurrentKillQuest(type, 0)
            );
    }

    [Fact]
    public void AZonesLastStageOpensTheNextZoneOnceAndTheCampaignEnds()
    {
        int stamina = Wallet.stamina;
        // GetNextLevel takes the stage first and then the zone, the reverse of GetGameStage: stage
        // 4 of zone 1 leads to stage 5.
        Assert.Equal(5, Stages.GetNextLevel(4, 1)!.id);
        Assert.Same(Stages.GetNextLevel(10, 1), Stages.GetNextLevel(10, 1));
        // Stage 10 is the last of zone 1, so the first call moves the wallet to zone 2 with no
        // stage cleared and pays 100 stamina. The repeated call returns the same stage and pays
        // nothing more.
        Assert.Equal((2, 0, stamina + 100), (Wallet.zoneID, Wallet.stageID, Wallet.stamina));

        new SaveBuilder().Cleared(100, _ => 3).Save();
        Assert.Null(Stages.GetNextLevel(10, 10));
        Assert.Equal((10, 100, 800), (Wallet.zoneID, Store.GetCurrentStageId(), Wallet.GetCoinOffline()));
        // Ten stages of 3 stars make 30 for a zone, and 100 stages make 300.
        Assert.Equal((30, 300), (Stages.GetTotalStar(2), Store.GetCurrentGatherQuest(GatherQuestTarget.Stars)));
    }

    [Fact]
    public void OnlyThePlayedZonesKeepStagesThatWereNeverSaved()
    {
        // A stage of zone 4 is held in its list, so changes to it are seen by the next caller. One
        // of zone 12 is made anew on each call and is lost unless SaveGameStage is called.
        Assert.Same(Stages.GetGameStage(4, 4), Stages.listStage4[4]);
        Assert.NotSame(Stages.GetGameStage(12, 4), Stages.GetGameStage(12, 4));

        var beyond = Stages.GetGameStage(11, 1);
        beyond.numbStar = 3;
        Stages.SaveGameStage(beyond);
        Reopen();
        Assert.Same(Stages.listStage11[1], Stages.GetGameStage(11, 1));
        Assert.Equal((0, 3, 3), (Stages.GetStarOnZone(11), Stages.GetTotalStar(11), Stages.TotalStar));
    }

    [Fact]
    public void CopiesOfAnAllyComeBackWithTheBestSkillLevelPaidFor()
    {
        // The level, stored as text, is set on the first copy alone; after loading, both copies
        // must have it.
        Rewards.GrantAlly(1)!.skillLevel = "4";
        Rewards.GrantAlly(1);
        Reopen();
        Assert.All(Player.listSupportCharacter.listCharacters, ally => Assert.Equal(4, ally.skillList[0].level));
    }

    [Fact]
    public void AnOldRecordIsRefundedOnce()
    {
        // With fixBug at 0 the first reopening pays 1800 gems in all. The second must pay nothing,
        // or the sum would be 3600.
        var hero = Player.listMainHeroesDB[1];
        (hero.level, hero.evolutionLevel, Wallet.fixBug, Wallet.diamond) = (25, 3, 0, 0);
        Store.SaveMainHeroes(hero);
        Store.SavePlayerData();
        Reopen();
        Reopen();
        Assert.Equal(1350 + 250 + 200, Wallet.diamond);
    }

    [Fact]
    public void ResearchStopsAtItsLastLevelAndUnknownPerksAreSkipped()
    {
        var gold = GameAssetDataManager
            .GetInstance()
            .reSearchSkillAssetData.listReSearchSkill.Find(perk => perk.skillType == ReSearchSkillType.Gold)!;
        // The unknown perk goes straight into the saved list, so the load itself has to skip it;
        // Assert.Single below proves that the gold perk alone is left.
        SaveFiles.userData.listReSearchSkillSave.Add(new() { skillID = 9999, level = 1 });
        SaveFiles.AddReSearchSkill(gold, 1);
        // 1000 levels are far more than the perk has, so the level stops at the number of entries
        // in listSkillLevel.
        SaveFiles.AddReSearchSkill(gold, 1000);
        Reopen();
        Assert.Equal(gold.listSkillLevel.Count, Assert.Single(SaveFiles.listReSearchSkillModel).curLevel);
        // On 100 coins a percentage equals its own number, so the last level's percentUp can be
        // added directly; the tolerance allows for float rounding.
        Assert.Equal(
            100 + gold.listSkillLevel[^1].percentUp,
            ReSearchSkillManager.GetInstance().GetBonusCoins(100),
            0.01f
        );
    }

    [Fact]
    public void BossRecordsCannonsAndConsumablesAreKept()
    {
        var bosses = BossHunterManager.GetInstance();
        var boss = bosses.listBossHunterDetailModel[0];
        var fights = bosses.GetBossHunterDBModel(boss.bossId, 1);
        (boss.star, fights.win) = (2, 1);
        // Stars and wins sit in two records, each saved by its own call, so leaving one out would
        // lose that half.
        bosses.UpgradeBossDetailModel(boss);
        bosses.UpgradeBossDBModel(fights);
        new SaveBuilder().Cannons([2], level: 7).Consumables(4).Save();

        Reopen();
        bosses = BossHunterManager.GetInstance();
        Assert.Equal(
            (2, 1),
            (bosses.GetBossDetailWithID(boss.bossId)!.star, bosses.GetBossHunterDBModel(boss.bossId, 1).win)
        );
        Assert.Equal(7, Assert.Single(CannonManager.instance.listCannonModel, cannon => cannon.isUnlock).level);
        Assert.Equal(4, SkillManager.instance.GetSkillItemDBModel(2).numb);
    }
}
