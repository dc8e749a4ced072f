/*
 * Checks how the save's files and its database stay in step when a write fails or the game is
 * killed halfway. Game.Step lets a change reach the disk, and Reopen runs the recovery that each
 * start performs. Two tables guide it: FileJournal holds whole contents for files still to be
 * written, and FileLanding holds the digest of the version each file should have. States that a
 * kill would leave are set up by hand in whileClosed, while the game does not have the database
 * open.
 */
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
        // The new cards count at once in memory, 4 + 3 = 7, while the file keeps the 4 it had.
        SaveFiles.AddHeroCard(3, heroID: 1);
        Game.Step();
        Assert.Contains("user.dat could not be saved", SaveFolder.TakeNotice()?.Text);
        Assert.Equal(saved, File.ReadAllBytes(path));
        Assert.Equal(7, SaveFiles.GetHeroCard(1));

        // The database kept the cards that the file could not take.
        Directory.Delete($"{path}.tmp");
        // With the obstacle gone, the start must find 7; reading user.dat alone would give 4.
        Reopen();
        Assert.Equal(7, SaveFiles.GetHeroCard(1));
    }

    [Fact]
    public void TheJournalIsFinishedAtTheStartButLeadsNowhereOutsideTheSaveFolder()
    {
        // Files kept whole in the database, as a refused file is; what a kill left there is put there while closed.
        SaveFiles.AddHeroCard(2, heroID: 1);
        // The file on disk now says 2 cards, so the 9 expected later can come only from the
        // journal.
        Game.Step();
        string database = SaveFolder.PathOf(PlayerManager.DB_NAME);
        // The path lies beside the save folder, one level up, where a journal entry that is
        // followed blindly would write.
        string outside = Path.GetFullPath(SaveFolder.PathOf("../escaped.dat"));
        Reopen(whileClosed: () =>
        {
            using var connection = new SQLite.SQLiteConnection(database);
            // The table is created if need be, so the insert works whether or not the game has
            // made it already.
            connection.Execute("create table if not exists FileJournal (path text primary key, contents blob)");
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
    public void AFileStagedByACommittedChangeLandsAtTheStartAndOneStagedByAChangeCutShortIsRemoved()
    {
        SaveFiles.AddHeroCard(2, heroID: 1);
        SaveFiles.AddTreasureKey(5, null, 1);
        Game.Step();
        string cards = SaveFolder.PathOf(VediraDeriRuriVizuruz.USER_DATA_PATH);
        string keys = SaveFolder.PathOf(VediraDeriRuriVizuruz.TREASURE_DATA_PATH);
        // The digest of these bytes goes into FileLanding, which marks the present key file, not
        // the staged one, as the committed version.
        byte[] keysBefore = File.ReadAllBytes(keys);
        Reopen(whileClosed: () =>
        {
            // The kill came after the commit of the cards but before they took their place; the keys were staged by a
            // change that never committed.
            byte[] staged = """{"listHeroCardModel":[{"heroID":1,"numbCard":9}]}"""u8.ToArray();
            // The staged cards match their recorded digest and must replace the old file, giving
            // 9. The staged keys do not match theirs, and the half-written preferences have no
            // entry in the insert below, so both must go.
            File.WriteAllBytes(AtomicFile.StagedPath(cards), staged);
            File.WriteAllBytes(AtomicFile.StagedPath(keys), """{"treasureKey":{"1":99}}"""u8.ToArray());
            File.WriteAllText(AtomicFile.StagedPath(SaveFolder.PathOf(Prefs.FileName)), "{\"half\": ");
            using var connection = new SQLite.SQLiteConnection(SaveFolder.PathOf(PlayerManager.DB_NAME));
            // The table is not created here, so the insert relies on the game having made it in
            // the session before.
            connection.Execute(
                "insert into FileLanding (path, digest) values (?, ?), (?, ?)",
                VediraDeriRuriVizuruz.USER_DATA_PATH,
                System.Security.Cryptography.SHA256.HashData(staged),
                VediraDeriRuriVizuruz.TREASURE_DATA_PATH,
                System.Security.Cryptography.SHA256.HashData(keysBefore)
            );
        });

        Assert.Equal(9, SaveFiles.GetHeroCard(1));
        Assert.Equal(keysBefore, File.ReadAllBytes(keys));
        // Landed or refused, no staged file may stay behind, in subfolders either.
        Assert.Empty(Directory.EnumerateFiles(SaveFolder.Root, "*.tmp", SearchOption.AllDirectories));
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
        // All three files must exist although nothing has been changed yet, even the city tax
        // file, whose list is empty.
        Assert.All(files, file => Assert.True(SaveFiles.CheckExistData(file), file));
        Assert.Equal(1, SaveFiles._treasureSaveData.GetTreasureKey(1));
        Assert.Empty(SaveFiles._cityTaxSaveData.listCityTaxSave);

        // The emptied ring is saved first, so the key found after reopening was given by the load
        // and is not left over from the first start.
        SaveFiles._treasureSaveData.treasureKey.Clear();
        SaveFiles.SaveTreasureData();
        Reopen();
        Assert.Equal(1, SaveFiles._treasureSaveData.GetTreasureKey(1));
    }
}
