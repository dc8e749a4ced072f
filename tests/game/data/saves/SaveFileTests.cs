using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Data.Saves;

public class SaveFileTests : SaveTest
{
    [Fact]
    public void AWriteThatFailsIsReportedLeavesTheOldFileWholeAndIsFinishedAtTheNextStart()
    {
        SaveFiles.AddHeroCard(4, heroID: 1);
        Game.Step();
        string path = SaveFolder.PathOf(VediraDeriRuriVizuruz.USER_DATA_PATH);
        byte[] saved = File.ReadAllBytes(path);

        // Where the new file would be written first, there is no room for it.
        Directory.CreateDirectory($"{path}.tmp");
        SaveFiles.AddHeroCard(3, heroID: 1);
        Game.Step();
        Assert.Contains("user.dat could not be saved", SaveFolder.TakeNotice()?.Text);
        Assert.Equal(saved, File.ReadAllBytes(path));
        Assert.Equal(7, SaveFiles.GetHeroCard(1));

        // The database kept the cards that the file could not take.
        Directory.Delete($"{path}.tmp");
        Reopen();
        Assert.Equal(7, SaveFiles.GetHeroCard(1));
    }

    [Fact]
    public void TheJournalIsFinishedAtTheStartButLeadsNowhereOutsideTheSaveFolder()
    {
        // A change with a file makes the journal; what a kill left in it is put there while the game is closed.
        SaveFiles.AddHeroCard(2, heroID: 1);
        Game.Step();
        string database = SaveFolder.PathOf(PlayerManager.DB_NAME);
        string outside = Path.GetFullPath(SaveFolder.PathOf("../escaped.dat"));
        Reopen(whileClosed: () =>
        {
            using var connection = new SQLite.SQLiteConnection(database);
            connection.Execute(
                "insert into FileJournal (path, contents) values (?, ?), (?, ?)",
                VediraDeriRuriVizuruz.USER_DATA_PATH,
                """{"listHeroCardModel":[{"heroID":1,"numbCard":9}]}"""u8.ToArray(),
                "../escaped.dat",
                "{}"u8.ToArray()
            );
        });

        Assert.Equal(9, SaveFiles.GetHeroCard(1));
        Assert.False(File.Exists(outside));
    }

    [Fact]
    public void AFirstStartWritesAllThreeFilesAndAnEmptyKeyRingGetsTheWelcomeKey()
    {
        string[] files =
        [
            VediraDeriRuriVizuruz.USER_DATA_PATH,
            VediraDeriRuriVizuruz.TREASURE_DATA_PATH,
            VediraDeriRuriVizuruz.CITY_TAX_DATA_PATH,
        ];
        Assert.All(files, file => Assert.True(SaveFiles.CheckExistData(file), file));
        Assert.Equal(1, SaveFiles._treasureSaveData.GetTreasureKey(1));
        Assert.Empty(SaveFiles._cityTaxSaveData.listCityTaxSave);

        SaveFiles._treasureSaveData.treasureKey.Clear();
        SaveFiles.SaveTreasureData();
        Reopen();
        Assert.Equal(1, SaveFiles._treasureSaveData.GetTreasureKey(1));
    }
}
