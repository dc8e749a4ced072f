/*
 * Runs one long scenario: load an empty save, check the starting values, claim rewards through
 * several routes of GameItemManager, then close the game and load again. Snapshot writes the state
 * in memory as one text, taken before the close and after the reload, and the two must be equal.
 * SomeIdOf and Reward build the claims. The tutorial step has to be saved before the restart, or
 * the second load would make a new player.
 */
using System.Text.Json;
using Quintar.Tests.Support;
using static Quintar.Game.Data.Rewards.BonusItems.BonusItemType;

namespace Quintar.Tests.Game.Data.Player;

/// <summary>A player who starts on an empty save folder, from the database that ships with the game.</summary>
public class NewPlayerTests : GameTest
{
    /// <summary>
    /// These properties look the object up on each use, so after the restart the same names reach
    /// the reloaded data.
    /// </summary>
    static PlayerDataModel Wallet => PlayerState.Record;
    static PlayerModel Player => PlayerState.Model;
    static GameItemManager Rewards => GameItemManager.GetInstance();

    [Fact]
    public void ANewPlayerGrantedEveryKindOfRewardComesBackTheSameAfterARestart()
    {
        // German writes decimals with a comma and puts the day first in dates, so stored text that
        // followed the player's language would differ from the save's form.
        Lang.getInstance().setLanguage("German");
        PlayerState.Load();
        var config = GameDataManager.GetInstance().gameConfig;
        Assert.Equal((0, config.initialCoins, 1), (Wallet.Tutorial, Wallet.money, Wallet.vipLevel));
        // The guest number runs from 1 to 9999999 and has no leading zero.
        Assert.Matches("^Guest [1-9][0-9]{0,6}$", Wallet.name);
        Assert.Empty(Player.listMainHeroesDB);
        Assert.Equal(
            (1, 1),
            (CastleManager.GetInstance().curCastleDBModel.level, CastleManager.GetInstance().curCastleDBModel.mainHero1)
        );

        // The tutorial's first step, after which a start no longer makes a new player.
        Wallet.Tutorial = 1;
        PlayerManager.GetInstance().SavePlayerData();

        List<BonusItems> shown = [];
        PlayerEvents.Instance.RewardShown += shown.Add;
        foreach (var kind in Enum.GetValues<BonusItems.BonusItemType>())
            Rewards.ClaimBonusItem(Reward(kind, SomeIdOf(kind), kind == Material ? 6 : 2), show: true);

        Rewards.ClaimBonusItem(Reward(MainHero, 1, 4), show: false);
        // An item id of RaidTicketID makes the claim pay raid tickets, whatever kind the reward
        // names, here armor and then a recipe.
        Rewards.ClaimTreasureItem(new() { numb = 3, items = Reward(ItemArmor, BonusItems.RaidTicketID) });
        Rewards.ClaimBlackMarketItem(new() { items = Reward(Recipe, BonusItems.RaidTicketID, 5) });
        Rewards.ClaimItem(new() { materialId = 605, numbMaterial = 2 });
        Rewards.ClaimQuestReward(
            isDaily: true,
            new QuestTypeModel { Id = 1, RewardItems = [new() { numb = 40, items = Reward(Gem, 0) }] },
            parentQuestId: 7
        );

        // The order is that of the enum's values, which GetValues sorts. Coins, Gem, MainHero,
        // LootBox and Treasure were claimed with show: true as well, yet raise no RewardShown.
        Assert.Equal(
            [ItemWeapon, ItemArmor, ItemArtifact, Material, AllyHero, Recipe],
            shown.Select(r => r.bonusItemTypes)
        );
        // The loop pays 2 coins and 2 gems, and the quest adds 40 gems: its outer numb counts, not
        // the inner count of 1.
        Assert.Equal((config.initialCoins + 2, config.initialDiamond + 42), (Wallet.money, Wallet.diamond));
        // Tickets are 3 from the treasure and 5 from the black market. A claim of 2 allies gives
        // two separate allies. The hero's first claim unlocks him without cards, and the second
        // turns its count of 4 into cards.
        Assert.Equal(
            (8, 2, 4),
            (
                Wallet.raidTicket,
                Player.listSupportCharacter.listCharacters.Count,
                VediraDeriRuriVizuruz.instance.GetHeroCard(1)
            )
        );
        // Nothing listens to LootBoxOpened here, so the claim of 2 boxes opens them itself and
        // counts both.
        Assert.Equal(2, LootBoxManager.GetInstance().listLootBoxDBModel[1].numbOpen);

        string before = Snapshot();
        Game.Close();
        Game.Prepare();
        PlayerState.Load();
        Assert.Equal(before, Snapshot());
        Assert.Empty(SaveFolder.Notices);
    }

    /// <summary>The first of each kind that the game's data holds.</summary>
    static int SomeIdOf(BonusItems.BonusItemType kind) =>
        kind switch
        {
            ItemWeapon => 5,
            ItemArmor => 201,
            ItemArtifact => 401,
            Material => 604,
            AllyHero => 2,
            MainHero => 1,
            LootBox => 1,
            Recipe => 10,
            Treasure => 3,
            _ => 1,
        };

    static BonusItems Reward(BonusItems.BonusItemType kind, int id, int count = 1) =>
        new()
        {
            bonusItemTypes = kind,
            itemID = id,
            numbItems = count,
        };

    /// <summary>All that the player has, as the game holds it in memory.</summary>
    static string Snapshot()
    {
        var store = PlayerManager.GetInstance();
        var files = VediraDeriRuriVizuruz.instance;
        // Rows held in dictionaries and lists are sorted by their own key, since their order in
        // memory may change with a reload and would make equal saves look different.
        object[] rows =
        [
            Wallet,
            .. Player.listMainHeroesDB.Values.OrderBy(row => row.charID),
            .. Player.listAllyHeroesDB.Values.OrderBy(row => row.indexHero),
            .. Player.listAllItemsDB.Values.OrderBy(row => row.counterID),
            .. Player.listCraftModel.OrderBy(row => row.id),
            .. store._questData.OrderBy(row => row.questID),
            .. LootBoxManager.GetInstance().listLootBoxDBModel.Values.OrderBy(row => row.id),
            CastleManager.GetInstance().curCastleDBModel,
        ];
        // Values are read through the SQLite mapping of each row's type, so a column added to a
        // model is compared without a change here.
        var columns = rows.Select(row =>
            string.Join(
                ",",
                store.ds._connection.GetMapping(row.GetType()).Columns.Select(column => column.GetValue(row))
            )
        );
        // Heroes and allies stay in list order, so a changed order fails the comparison. Gear and
        // materials are joined and sorted as text, so their order does not count.
        var owned = Player
            .listMainCharacter.listCharacters.Select(hero => $"hero {hero.charID} {hero.level}")
            .Concat(Player.listSupportCharacter.listCharacters.Select(ally => $"ally {ally.index} {ally.charID}"))
            .Concat(
                Player
                    .listItemAllModel.listItemModel.Concat(Player.listItemMaterialModel.listItemModel)
                    .Select(item => $"item {item.counterID} {item.itemID} {item.numb} {item.equip} {item.heroQuipID}")
                    .Order()
            )
            .Concat(store._dailyQuestClaimedData);
        return string.Join(
            "\n",
            [
                .. columns,
                .. owned,
                JsonSerializer.Serialize(files._userData, SaveRecords.Default.UserData),
                JsonSerializer.Serialize(files._treasureSaveData, SaveRecords.Default.TreasureSaveData),
            ]
        );
    }
}
