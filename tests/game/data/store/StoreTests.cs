/*
 * Exercises the save store from a queued row to the bytes on the disk. Changes made through the
 * wallet, rewards and prefs wait until a frame lands them, and the tests then look at the store,
 * at a separate connection, or at the state after reopening. Failures are provoked for real: a
 * broken statement, a page limit that stands in for a full disk, damaged files, a missing seed.
 * Other tests measure what the frame's thread allocates, pin down the frame on which a change
 * commits, and check resets and replaced tables.
 */
using Quintar.Game.Online.Cloud;
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Data.Store;

public class StoreTests : SaveTest
{
    static string DatabasePath => SaveFolder.PathOf(PlayerManager.DB_NAME);

    /// <summary>
    /// SavePlayerData queues the write and takes no copy of the row, so the scrap set after the
    /// call is still what lands on the next frame.
    /// </summary>
    [Fact]
    public void AQueuedSaveWritesTheRowAsItIsByThenAndMarksItsTable()
    {
        var marks = SaveGameQuintarManager.Instance.listTableDataName;
        // Cleared first, so that finding it true at the end can be credited to this save.
        marks[nameof(PlayerDataModel)] = false;
        Store.SavePlayerData();
        Wallet.scrap = 41;
        Assert.Equal(0, Store.GetSavePlayerDataModel().scrap);

        Game.Step();
        Assert.Equal(41, Store.GetSavePlayerDataModel().scrap);
        Assert.True(marks[nameof(PlayerDataModel)]);
    }

    [Fact]
    public void AFailingSaveIsUndoneAndReportedWhileTheOthersGoThrough()
    {
        // The delete succeeds before the bad statement throws, so the hero is still there at the
        // end only if the whole queued action is rolled back.
        Store.ds.Enqueue(() =>
        {
            Store.ds.DeleteAll<MainHeroesDBModel>();
            Store.ds._connection.Execute("delete from NoSuchTable");
        });
        Rewards.GrantRaidTickets(3);
        Game.Step();

        Assert.Contains("could not be saved", SaveFolder.TakeNotice()?.Text);
        Reopen();
        // The raid tickets queued in the same frame have landed, and the one starting hero has
        // survived the undone delete.
        Assert.Equal((3, 1), (Wallet.raidTicket, Player.listMainHeroesDB.Count));
    }

    /// <summary>
    /// A change that the disk refuses is dropped whole, its rows, files and prefs alike, and the game goes back to what
    /// the disk holds: a later change is not taken until the save has been read again, so none lands without it.
    /// </summary>
    [Fact]
    public void AChangeThatTheDiskRefusesIsDroppedWholeAndNoLaterChangeLandsWithoutIt()
    {
        var (coins, cards) = (Wallet.money, SaveFiles.GetHeroCard(1));
        Store.ds._connection.ExecuteScalar<int>("pragma max_page_count = 1");
        PlayerState.Change(() => Wallet.DecreaseMoney(100, CurrencyDestination.Shop));
        // A name this long cannot fit without new pages, which makes the change fail as on a full
        // disk. The coins, item, cards and pref around it belong to the same frame and must fall
        // with it.
        Wallet.name = new string('x', 100_000);
        Rewards.GrantItem(604, 2);
        SaveFiles.AddHeroCard(3, heroID: 1);
        Prefs.SetInt("boxes", 1);
        Game.Step();

        Assert.Equal(SaveTrouble.WentBack, Assert.Single(SaveFolder.Notices).Trouble);
        // Room is given back before the tickets are granted, so a lack of space cannot be what
        // keeps that later change out.
        Store.ds._connection.ExecuteScalar<int>("pragma max_page_count = 1000000");
        Rewards.GrantRaidTickets(3);
        Game.Step();

        // Read from the store before reopening and compared with the wallet after it: the reopened
        // game must show what the store held, whatever the grant left in memory.
        int tickets = Store.GetSavePlayerDataModel().raidTicket;
        Reopen();
        Assert.Equal(
            (coins, 0, cards, tickets, 0),
            (Wallet.money, Owned(604), SaveFiles.GetHeroCard(1), Wallet.raidTicket, Prefs.GetInt("boxes"))
        );
        // The save has been read again by the reopening, so the same grant that was dropped above
        // is now taken.
        Rewards.GrantItem(604, 2);
        Game.Step();
        Reopen();
        Assert.Equal(2, Owned(604));
    }

    [Fact]
    public void AFullDiskIsToldOnceUntilASaveGoesThroughAgain()
    {
        int pages = Store.ds._connection.ExecuteScalar<int>("pragma page_count");
        // Limits the file to its present size, so each long name in the loop needs pages that it
        // cannot get.
        Store.ds._connection.ExecuteScalar<int>($"pragma max_page_count = {pages}");
        for (int frame = 0; frame < 3; frame++)
        {
            Wallet.name = new string('x', 100_000 + frame);
            Store.SavePlayerData();
            Game.Step();
            // TakeNotice removes the first notice, so the empty list after the loop shows that the
            // second and third failures added none.
            if (frame == 0)
                Assert.Equal(SaveTrouble.WentBack, SaveFolder.TakeNotice()?.Trouble);
        }
        Assert.Empty(SaveFolder.Notices);

        // The title reads the save again, and the next change goes through.
        PlayerState.Load();
        Store.ds._connection.ExecuteScalar<int>("pragma max_page_count = 1000000");
        Rewards.GrantRaidTickets(1);
        Game.Step();
        // The successful save in between is what allows a new notice. The limit drops again to the
        // current size, and a name twice as long as before overflows it.
        Store.ds._connection.ExecuteScalar<int>("pragma max_page_count = 1");
        Wallet.name = new string('x', 200_000);
        Store.SavePlayerData();
        Game.Step();
        Assert.Single(SaveFolder.Notices);
    }

    [Fact]
    public void AKilledGameKeepsWhatItHadSaved()
    {
        Rewards.GrantRaidTickets(9);
        Game.Step();
        // Copied while the game is still running. Committed rows may still sit in the -wal log and
        // not yet in the database file, so the two have to be taken together.
        var leftBehind = new[] { DatabasePath, $"{DatabasePath}-wal" }.ToDictionary(path => path, File.ReadAllBytes);

        // Writing the copies back replaces what an orderly close left behind, so the game opens on
        // the files as a sudden kill would have left them.
        Reopen(() => leftBehind.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value)));
        Assert.Equal(9, Wallet.raidTicket);
        Assert.Empty(SaveFolder.Notices);
    }

    [Fact]
    public void AFiftyMegabyteSettingsStoreIsWrittenAwayFromTheFrameAndLandsWithItsRows()
    {
        // 50 << 10 is 51,200 entries of 1,024 characters each, or 52,428,800 characters in total.
        const int kilobytes = 50 << 10;
        string filler = new('x', 1024);
        for (int i = 0; i < kilobytes; i++)
            Prefs.SetString($"filler{i}", filler);
        // Gets the filler out in a change of its own, so the measured frame below has one small
        // pref and one row that are new, while the store to be written is still the large one.
        Prefs.Save();
        Game.Step();

        // The settings join the change of the row, at the start of the next frame.
        Prefs.SetInt("round", 2);
        Wallet.scrap = 77;
        Store.SavePlayerData();
        // This counter covers the calling thread alone, so memory made by the writer's thread is
        // left out. The limit below is 1 << 20, or 1,048,576 bytes.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step();
        long madeOnTheFrame = GC.GetAllocatedBytesForCurrentThread() - before;

        // Writing the store out makes fifty megabytes; the frame's thread makes none of them.
        Assert.InRange(madeOnTheFrame, 0, 1 << 20);
        // The file must be at least as long as the filler's text, which rules out a cheap frame
        // that simply wrote nothing.
        Assert.InRange(new FileInfo(SaveFolder.PathOf(Prefs.FileName)).Length, kilobytes * 1024L, long.MaxValue);
        Reopen();
        Assert.Equal((2, 77), (Prefs.GetInt("round"), Wallet.scrap));
    }

    /// <summary>A consumable's stock is saved at each use in a fight, so its save and its landing make nothing.</summary>
    [Fact]
    public void ARowSavedAgainAndLandedMakesNothingAndReadsBackAsWritten()
    {
        var skills = SkillManager.GetInstance();
        var stock = skills.AddStock(skillID: 3, count: 5);
        // The first rounds may allocate for one-time work such as compiling methods or preparing
        // statements. They run before the count starts, and they raise the stock from 5 to 8.
        for (int warm = 0; warm < 3; warm++)
        {
            skills.AddStock(3, 1);
            MainThread.Drain();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int use = 0; use < 20; use++)
        {
            stock.numb--;
            skills.UpdateSkillItemDBModel(stock);
            // Drains the main thread's queue instead of stepping a frame, so the rest of a frame's
            // work is not counted as the save's.
            MainThread.Drain();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // An empty text, no text and a text each come back as they went in, and a row not stored yet is inserted.
        string?[] names = ["", null, "frost"];
        for (int i = 0; i < names.Length; i++)
            Store.ds.Upsert(
                new SkillItemDBModel
                {
                    id = 90 + i,
                    name = names[i],
                    numb = i,
                    level = 2,
                }
            );
        Game.Step();
        Reopen();
        var read = Store.ds.Rows<SkillItemDBModel>().ToDictionary(row => row.id);
        // Five and three warm-up additions make 8, and twenty uses take it to -12. The row is
        // stored as given, with no floor at zero.
        Assert.Equal(8 - 20, read[3].numb);
        for (int i = 0; i < names.Length; i++)
            Assert.Equal((names[i], i, 2), (read[90 + i].name, read[90 + i].numb, read[90 + i].level));
    }

    /// <summary>A kept statement's refusal is told as the connection's own are, and the rest of the change lands.</summary>
    [Fact]
    public void ARowThatCannotBeWrittenIsReportedAndTheOthersOfTheFrameLand()
    {
        var quest = new PlayerQuestData();
        // CreateItem must give the new row its ID as well as store it, since the last check finds
        // the quest by that ID.
        Assert.True(Store.ds.CreateItem(quest));
        Assert.NotEqual(0, quest.questID);
        var stock = SkillManager.GetInstance().AddStock(skillID: 3, count: 1);
        // Lands the quest and the stock while their tables exist, so the failure below comes from
        // the dropped table alone.
        Game.Step();

        Store.ds._connection.Execute("drop table SkillItemDBModel");
        // The refusal comes back as false with a notice and does not throw, so the caller can
        // carry on with the rest of the frame.
        Assert.False(Store.ds.Upsert(stock));
        Assert.Contains("could not be saved", SaveFolder.TakeNotice()?.Text);
        Wallet.scrap = 31;
        Store.SavePlayerData();
        Game.Step();

        Assert.Equal(31, CommittedScrap());
        Assert.Single(Store.ds.Rows<PlayerQuestData>(), row => row.questID == quest.questID);
    }

    [Fact]
    public void TheRowsOfAChangeCommitOnlyOnceItsFilesAreOnTheDisk()
    {
        string filler = new('x', 1024);
        // 10 << 10 is 10,240 entries, about ten megabytes. This keeps the writer occupied long
        // enough for the check that it is busy, and the last key is filler10239.
        for (int i = 0; i < 10 << 10; i++)
            Prefs.SetString($"filler{i}", filler);
        Wallet.scrap = 55;
        Store.SavePlayerData();

        // A player's frame does not wait for the writer: the change is under way, and the database still holds the
        // rows as they were.
        Runtime.Step();
        // The full name is needed because SaveFiles alone means the card and key helper in these
        // tests. Runtime.Step is used where other tests call Game.Step, because the change must
        // still be under way here.
        Assert.True(Quintar.Engine.Storage.SaveFiles.IsBusy);
        Assert.NotEqual(55, CommittedScrap());

        // Settle waits for the writer and lets the change finish, so the rows are committed with
        // no further frame.
        Quintar.Engine.Storage.SaveFiles.Settle();
        Assert.Equal(55, CommittedScrap());
        Assert.Contains("filler10239", File.ReadAllText(SaveFolder.PathOf(Prefs.FileName)));
    }

    /// <summary>
    /// A writer done before the frame asks again is not taken then: the change lands on the frame after its answer, as
    /// it would on a slower disk, so that the same frames make the same changes.
    /// </summary>
    [Fact]
    public void AChangeLandsOnTheFrameAfterTheWriterAnswersHoweverFastItWas()
    {
        // A changed pref gives the change a file to write, so its rows have to wait for the
        // writer's answer.
        Prefs.SetString("filler", "x");
        Wallet.scrap = 55;
        Store.SavePlayerData();
        // Runs inside the first frame. The 300 ms let the writer finish early, which would tempt
        // the store to land the new scrap in the same frame; 56 may appear only after the second
        // step.
        MainThread.Enqueue(() =>
        {
            // The writer has the prefs on the disk by now, and the next save asks for the change to land.
            Thread.Sleep(300);
            Wallet.scrap = 56;
            Store.SavePlayerData();
        });

        Runtime.Step();
        Assert.NotEqual(56, CommittedScrap());
        Runtime.Step();
        Assert.Equal(56, CommittedScrap());
    }

    /// <summary>No frame's commit folds the log into the database, as that waits for the disk: the save writer does.</summary>
    [Fact]
    public void TheLogIsFoldedIntoTheDatabaseBesideTheFrames()
    {
        for (int scrap = 1; scrap <= 100; scrap++)
        {
            Wallet.scrap = scrap;
            Store.SavePlayerData();
            Game.Step();
        }

        // The database without its log holds a change of the loop, which only a fold can have put there.
        string alone = SaveFolder.PathOf("alone.sqlite");
        // Copies the database file without its -wal log, so a reader of the copy sees only what
        // has already been folded in.
        File.Copy(DatabasePath, alone);
        using var reader = new SQLite.SQLiteConnection(alone, SQLite.SQLiteOpenFlags.ReadOnly);
        // The moment of the fold is left open, so any scrap from 1 to 100 passes. A value of 0
        // would mean that nothing from the loop had been folded.
        Assert.InRange(reader.Table<PlayerDataModel>().First().scrap, 1, 100);
    }

    /// <summary>
    /// Reads through a connection of its own, which sees committed rows only. The game's connection
    /// could also show rows that are written but not yet committed.
    /// </summary>
    static int CommittedScrap()
    {
        using var reader = new SQLite.SQLiteConnection(DatabasePath, SQLite.SQLiteOpenFlags.ReadOnly);
        return reader.ExecuteScalar<int>("select scrap from PlayerDataModel");
    }

    /// <summary>
    /// Pairs three files with three kinds of damage, nine cases in all. The names of the damage are
    /// matched in the test's switch, where an unknown one falls through to noise.
    /// </summary>
    public static TheoryData<string, string> Damage()
    {
        var cases = new TheoryData<string, string>();
        foreach (
            string file in new[]
            {
                PlayerManager.DB_NAME,
                VediraDeriRuriVizuruz.USER_DATA_PATH,
                VediraDeriRuriVizuruz.TREASURE_DATA_PATH,
            }
        )
        foreach (string how in new[] { "emptied", "truncated", "noise" })
            cases.Add(file, how);
        return cases;
    }

    [Theory, MemberData(nameof(Damage))]
    public void ADamagedFileIsSetAsideAndTheOthersAreKept(string file, string how)
    {
        SaveFiles.AddHeroCard(4, heroID: 1);
        string path = SaveFolder.PathOf(file);
        byte[] damaged = [];
        Reopen(() =>
        {
            byte[] whole = File.ReadAllBytes(path);
            // Half of the file keeps a valid beginning, while noise keeps the length but not the
            // content, so damage has to be noticed by more than size or header.
            damaged = how switch
            {
                "emptied" => [],
                "truncated" => whole[..(whole.Length / 2)],
                _ => [.. whole.Select(_ => (byte)Rng.Range(0, 256))],
            };
            File.WriteAllBytes(path, damaged);
        });

        Assert.Contains(Path.GetFileName(file), Assert.Single(SaveFolder.Notices).Text);
        Assert.Equal(damaged, File.ReadAllBytes($"{path}.damaged"));
        // The database's rows come back from its last good copy, which the game kept as it closed.
        Assert.Single(Player.listMainHeroesDB);
        // The four cards are the only change made, so the cards file's last good copy predates
        // them and gives 0. Damage to another file leaves the 4 in place.
        Assert.Equal(file == VediraDeriRuriVizuruz.USER_DATA_PATH ? 0 : 4, SaveFiles.GetHeroCard(1));
    }

    [Fact]
    public void AnOlderSaveGainsTheColumnsThatItLacksAndKeepsItsRows()
    {
        (Wallet.readyTutorial, Wallet.scrap) = (1, 12);
        // No frame is stepped after this, so the reopening itself has to land the queued save
        // before the column is dropped.
        Store.SavePlayerData();
        Reopen(() =>
        {
            using var older = new SQLite.SQLiteConnection(DatabasePath);
            older.Execute($"alter table {nameof(PlayerDataModel)} drop column {nameof(PlayerDataModel.readyTutorial)}");
        });

        // readyTutorial was saved as 1, so the 0 shows that the column was really gone and came
        // back with its default, while scrap in the same row kept its 12.
        Assert.Equal((0, 12), (Wallet.readyTutorial, Wallet.scrap));
        Assert.Empty(SaveFolder.Notices);
    }

    [Fact]
    public void AMissingSeedStopsTheStartAndLeavesNoEmptyDatabase()
    {
        // Points the assets at a folder that does not exist, so the seed for a new database cannot
        // be found.
        Assets.Root = SaveFolder.PathOf("no-assets");
        var failure = Assert.Throws<SaveFolderException>(() => new DataService("other.sqlite"));
        Assert.Contains(DatabaseFile.SeedPath("other.sqlite"), failure.Message);
        // An empty file left here could be taken for an existing save at the next start.
        Assert.False(File.Exists(SaveFolder.PathOf("other.sqlite")));
    }

    [Fact]
    public void ReplacedTablesAreSafeFromStaleRowsUntilTheyAreReadAgain()
    {
        // Queued before the tables are replaced and not yet landed, so it must not overwrite the
        // new row with the old wallet.
        Rewards.GrantRaidTickets(1);
        Assert.True(
            Store.ds.ReplaceTables(
                new Dictionary<Type, IReadOnlyList<object>>
                {
                    [typeof(PlayerDataModel)] =
                    [
                        new PlayerDataModel
                        {
                            id = 1,
                            Tutorial = 9,
                            zoneID = 1,
                            fixBug = 1,
                            raidTicket = 50,
                        },
                    ],
                    [typeof(CastleDBModel)] = [],
                }
            )
        );
        // The wallet in memory still holds the old player's values. This grant must be dropped
        // too, or the 50 tickets would be replaced by the old count.
        Rewards.GrantRaidTickets(1);
        Game.Step();

        // Loading ends the block: the next grant counts from the new row, 50 + 1 = 51. The castle
        // table was replaced with no rows, and loading yields a castle with hero 1 in it.
        PlayerState.Load();
        Assert.Equal((50, 1), (Wallet.raidTicket, CastleManager.GetInstance().curCastleDBModel.mainHero1));
        Rewards.GrantRaidTickets(1);
        Reopen();
        Assert.Equal(51, Wallet.raidTicket);
    }

    [Fact]
    public void AFullResetLeavesANewPlayerWithTheFirstHeroInTheLineUp()
    {
        // Fills stages, heroes, allies, recipes and the castle first, so each zero checked below
        // has something to clear.
        new SaveBuilder().Cleared(12, _ => 3).Heroes([2]).Allies([1]).Recipes([10]).Castle(4, [2, 1], [1]).Save();
        Wallet.Tutorial = 0;
        Store.SavePlayerData();
        Store.ResetData();
        Stages.ResetData();
        CastleManager.GetInstance().ResetData();
        // The three resets work on different parts of the save, and the state is loaded once after
        // the last of them, so the checks see what a fresh read gives.
        PlayerState.Load();

        var castle = CastleManager.GetInstance().curCastleDBModel;
        Assert.Equal((1, 1, 0, 0), (castle.level, castle.mainHero1, castle.mainHero2, castle.leftHero1));
        // No hero rows are expected here: the first hero appears only as mainHero1 of the castle.
        // The data manager's reset in the next test does leave that hero in the store's list.
        Assert.Equal(
            (0, 0, 0),
            (Player.listMainHeroesDB.Count, Player.listAllItemsDB.Count, Player.listAllyHeroesDB.Count)
        );
        Assert.Equal((0, 0), (Stages.TotalStar, Store.GetCurrentStageId()));
        Assert.Equal(0, CraftManager.GetInstance().GetCraftModelByID(10)!.numbCraft);
        Assert.Equal(GameDataManager.GetInstance().gameConfig.initialCoins, Wallet.money);
    }

    [Fact]
    public void TheDataManagersResetEmptiesTheBoxCountersAndTheMarketAndBuildsAFreshManager()
    {
        var (data, boxes, market) = (
            GameDataManager.GetInstance(),
            LootBoxManager.GetInstance(),
            BlackMarketManager.GetInstance()
        );
        Rewards.GrantAlly(1);
        var counters = new LootBoxDBModel
        {
            id = 1,
            numbOpen = 7,
            numbHardOpen = 4,
        };
        // Put in the manager's dictionary as well as saved, so the reset has to clear the stored
        // row even though a filled copy is in memory.
        boxes.listLootBoxDBModel[counters.id] = counters;
        boxes.SaveLootBoxDbModel(counters);
        (market.blackmarketDBModel.numbReset, market.blackmarketDBModel.listItemID) = (3, "12#40_1#7");
        market.SaveBlackMarketDBModel(market.blackmarketDBModel);

        data.ResetData();
        Game.Step();

        // Code that keeps a reference across the reset holds the old manager, so it must call
        // GetInstance again.
        Assert.NotSame(data, GameDataManager.GetInstance());
        var storedBox = Store.ds.Rows<LootBoxDBModel>().Single(row => row.id == 1);
        Assert.Equal((0, 0), (storedBox.numbOpen, storedBox.numbHardOpen));
        var storedMarket = Store.ds.FirstRow<BlackMarketDBModel>()!;
        // The market's item list is reset to an empty text and not to null.
        Assert.Equal((0, ""), (storedMarket.numbReset, storedMarket.listItemID));
        Assert.Equal([PlayerModel.FirstHeroID], Store.GetListMainHeroes().Keys);
        Assert.Empty(Store.GetListAllyHeroes());
    }

    [Fact]
    public void ARemovedAllyLeavesItsItemsBehind()
    {
        var (ally, charm) = (Rewards.GrantAlly(1)!, Rewards.GrantItem(401, 1)!);
        ally.EquipItem(charm._itemModel, null);
        Reopen();
        // An item that an ally wears is not returned here, which is why the charm can be counted
        // as free again once the ally is removed.
        Assert.Empty(Player.GetItemCraftWithID(401));

        // indexHero is the ally's key in the player's list, not the kind of ally that was granted.
        Store.RemoveAllyHeroes(Player.listAllyHeroesDB[ally.indexHero]);
        Game.Step();
        Assert.Single(Player.GetItemCraftWithID(401));
        Assert.Empty(Store.GetListAllyHeroes());
    }
}
