/*
 * Shows the loaded save on labels and changes it through the game's own managers. Grant,
 * GrantTickets, WinStage and Reload end in Done, which writes the outcome to the status label and
 * has Refresh rebuild the other three texts from PlayerState and the managers. OnStarted draws
 * them for the first time, so LedgerLayout must have filled the label fields before then.
 */
using static Quintar.Game.Data.Rewards.BonusItems.BonusItemType;

namespace Quintar.Workbench.Saves;

/// <summary>What the player owns, a button for each kind of reward, and one that reads the save from disk again.</summary>
sealed class Ledger : Behaviour
{
    public Label wallet = null!;
    public Label owned = null!;
    public Label progress = null!;
    public Label status = null!;

    /// <summary>A reward of each kind, as the buttons grant them.</summary>
    public static readonly (string caption, BonusItems reward)[] Rewards =
    [
        ("Gun", Of(ItemWeapon, 5)),
        ("Armour", Of(ItemArmor, 201)),
        ("Artifact", Of(ItemArtifact, 401)),
        ("Material", Of(Material, 604, 5)),
        ("Ally", Of(AllyHero, 2)),
        ("Hero", Of(MainHero, 3, 5)),
        ("Box", Of(LootBox, 1)),
        ("Recipe", Of(Recipe, 10)),
        ("Coins", Of(Coins, 0, 500)),
        ("Gems", Of(Gem, 0, 50)),
        ("Keys", Of(Treasure, 2, 1)),
    ];

    static GameDataManager Definitions => GameDataManager.GetInstance();
    /// <summary>
    /// Asked of PlayerState at each use and not kept in a field, so that after Reload the texts
    /// come from the state just loaded.
    /// </summary>
    static PlayerModel Player => PlayerState.Model;
    static PlayerDataModel Record => PlayerState.Record;

    public void Grant(string caption, BonusItems reward)
    {
        GameItemManager.GetInstance().ClaimBonusItem(reward, show: false);
        Done($"Granted: {caption}");
    }

    /// <summary>Raid tickets come only by the black market and boxes.</summary>
    public void GrantTickets()
    {
        GameItemManager
            .GetInstance()
            .ClaimBlackMarketItem(new() { items = Of(RaidTicket, BonusItems.RaidTicketID, 5) });
        Done("Granted: tickets");
    }

    /// <summary>Wins the next stage with three stars, as the victory popup would.</summary>
    public void WinStage()
    {
        var stages = GameStageManager.GetInstance();
        // A record at zone 2, stage 7 gives stage 8 of zone 2. Only the stage is counted up here,
        // and a number past StagesInZone leaves before anything is written.
        var (zone, stage) = (Record.zoneID, Record.stageID + 1);
        if (stage > LevelModel.StagesInZone)
        {
            Done("The campaign is won");
            return;
        }

        var row = stages.GetGameStage(zone, stage);
        stages.SaveGameStage(row);
        (row.numbStar, row.easyMode, row.normalMode, row.hardMode) = (3, 1, 1, 1);
        row.dailyPlay++;
        stages.SaveGameStage(row);
        PlayerManager.GetInstance().SaveCompleteStage(LevelModel.NumberOf(zone, stage));
        // The record stands on the won stage before GetNextLevel is called, and SavePlayerData
        // comes last, so that it writes the record as both steps leave it.
        Record.stageID = stage;
        stages.GetNextLevel(stage, zone);
        PlayerManager.GetInstance().SavePlayerData();
        Done($"Won stage {stage} of zone {zone}");
    }

    /// <summary>Lets go of everything in memory and reads the save as a new start would.</summary>
    public void Reload()
    {
        PlayerState.Load();
        Done("Read again from the save");
    }

    protected override void OnStarted() => Refresh();

    /// <summary>
    /// For coins and gems the id is 0 and the count is the amount: Of(Coins, 0, 500) is 500 coins,
    /// while Of(MainHero, 3, 5) is hero 3 with a count of 5.
    /// </summary>
    static BonusItems Of(BonusItems.BonusItemType kind, int id, int count = 1) =>
        new()
        {
            bonusItemTypes = kind,
            itemID = id,
            numbItems = count,
        };

    void Done(string what)
    {
        status.Text = what;
        Refresh();
    }

    void Refresh()
    {
        var files = VediraDeriRuriVizuruz.instance;
        // One total over all heroes: 5 cards of one and 3 of another show as 8.
        int cards = files.userData.listHeroCardModel.Sum(card => card.numbCard);
        int keys = files._treasureSaveData.treasureKey.Values.Sum();
        wallet.Text =
            $"<sprite=0> {Record.money}   <sprite=1> {Record.diamond}   <sprite=5> {Record.raidTicket}   "
            + $"<sprite=7> {cards}   Keys {keys}";
        owned.Text = string.Join('\n', Lines());
        var stages = GameStageManager.GetInstance();
        int opened = LootBoxManager.GetInstance().listLootBoxDBModel.Values.Sum(box => box.numbOpen);
        progress.Text =
            $"Zone {Record.zoneID}, stage {Record.stageID}, {stages.GetTotalStar()} stars. Boxes opened: {opened}";
    }

    static IEnumerable<string> Lines()
    {
        yield return "Heroes: " + Joined(Player.listMainCharacter.listCharacters.Select(hero => hero.name));
        yield return "Allies: "
            + Joined(Player.listSupportCharacter.listCharacters.Select(ally => $"{ally.name} #{ally.index}"));
        // Rows that share an id become one entry with their numbers added, so rows of 1 and 2 show
        // as x3. An id without a definition keeps its count and shows no name.
        yield return "Items: "
            + Joined(
                Player
                    .listAllItemsDB.Values.GroupBy(row => row.id)
                    .Select(stacks => $"{Definitions.GetItemWithId(stacks.Key)?.name} x{stacks.Sum(row => row.numb)}")
            );
        yield return "Recipes: "
            + Joined(
                Player.listCraftModel.Select(row =>
                    $"{CraftManager.GetInstance().GetCraftModelByID(row.craftID)?.name} x{row.craftNumb}"
                )
            );
    }

    /// <summary>
    /// Any and Join each start the sequence, so it must give the same names twice. A null name
    /// joins as empty text.
    /// </summary>
    static string Joined(IEnumerable<string?> names) => names.Any() ? string.Join(", ", names) : "none";
}
