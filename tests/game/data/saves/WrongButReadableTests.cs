/*
 * Spoils one save file while the game is closed down for a reopening, then checks what the player
 * is told and what the wallet, cards and keys hold afterwards. A table of named cases pairs a file
 * with the edit that spoils it, and the theory looks each case up by name. Before the spoiling,
 * two changes are landed in separate frames, so a file taken from its last good copy can be told
 * from one that kept its latest state. A separate test empties the database's starting tables and
 * expects a new player with no notice.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Data.Saves;

/// <summary>A save that reads cleanly but is not what the game wrote: set aside and told, never taken for a new player's.</summary>
public sealed class WrongButReadableTests : SaveTest
{
    /// <summary>
    /// The key does more than name the case: for a database case, a key that starts with "no "
    /// makes the test expect Salvaged, and any other key makes it expect Mended. Keep that prefix
    /// for cases that remove a part of the database.
    /// </summary>
    static readonly Dictionary<string, (string File, Action<string> Spoil)> spoils = new()
    {
        ["cards held as null"] = (VediraDeriRuriVizuruz.USER_DATA_PATH, path => File.WriteAllText(path, "null")),
        ["cards held as a list"] = (VediraDeriRuriVizuruz.USER_DATA_PATH, path => File.WriteAllText(path, "[1, 2]")),
        ["cards below nothing"] = (VediraDeriRuriVizuruz.USER_DATA_PATH, path =>
            File.WriteAllText(path, """{"listHeroCardModel":[{"heroID":1,"numbCard":-5}]}""")
        ),
        ["cards file holding keys"] = (VediraDeriRuriVizuruz.USER_DATA_PATH, path =>
            File.WriteAllText(path, """{"treasureKey":{"1":3}}""")
        ),
        ["keys below nothing"] = (VediraDeriRuriVizuruz.TREASURE_DATA_PATH, path =>
            File.WriteAllText(path, """{"treasureKey":{"1":-3}}""")
        ),
        ["keys held as a number"] = (VediraDeriRuriVizuruz.TREASURE_DATA_PATH, path => File.WriteAllText(path, "7")),
        ["city tax held as null"] = (VediraDeriRuriVizuruz.CITY_TAX_DATA_PATH, path => File.WriteAllText(path, "null")),
        ["no player's record"] = (PlayerManager.DB_NAME, path => Sql(path, "delete from PlayerDataModel")),
        ["no castle table"] = (PlayerManager.DB_NAME, path => Sql(path, "drop table CastleDBModel")),
        ["gems past 32 bits"] = (PlayerManager.DB_NAME, path =>
            Sql(path, "update PlayerDataModel set diamond = 4294967301")
        ),
        ["coins below nothing"] = (PlayerManager.DB_NAME, path =>
            Sql(path, "update PlayerDataModel set money = -5000")
        ),
    };

    /// <summary>
    /// Passes just the names to the theory, as the file and its action are looked up again from the
    /// dictionary inside the test.
    /// </summary>
    public static TheoryData<string> Spoils => [.. spoils.Keys];

    /// <summary>A damaged file of the three is taken up from its last good copy, which lacks only its last change.</summary>
    [Theory, MemberData(nameof(Spoils))]
    public void ItIsSetAsideAndToldAndTheOtherFilesAreKept(string spoil)
    {
        var (file, spoilIt) = spoils[spoil];
        SaveFiles.AddHeroCard(4, heroID: 1);
        SaveFiles.AddTreasureKey(2, null, 1);
        SaveFiles.SaveCityTaxSaveData();
        (Wallet.diamond, Wallet.Tutorial) = (1234, 20);
        // Kept before the spoiling, since the coins must come back to this amount and not to -5000
        // or zero.
        long coins = Wallet.money;
        Store.SavePlayerData();
        // Lands the first change by itself. The additions after it land in a second frame, so the
        // last good copy of a file differs from the file by exactly that second change.
        Game.Step();
        SaveFiles.AddHeroCard(3, heroID: 1);
        SaveFiles.AddTreasureKey(4, null, 1);
        Game.Step();

        string path = SaveFolder.PathOf(file);
        byte[] spoiled = [];
        Reopen(() =>
        {
            spoilIt(path);
            // Read right after the edit, within the reopening, so that the .damaged file can be
            // compared byte for byte with what was spoiled.
            spoiled = File.ReadAllBytes(path);
        });

        // A database's value that cannot be is mended, and a part that cannot be read is taken from its last good copy.
        var told =
            file != PlayerManager.DB_NAME ? SaveTrouble.Restored
            : spoil.StartsWith("no ") ? SaveTrouble.Salvaged
            : SaveTrouble.Mended;
        var notice = Assert.Single(SaveFolder.Notices);
        Assert.Equal((told, Path.GetFileName(file)), (notice.Trouble, notice.File));
        Assert.Equal(spoiled, File.ReadAllBytes($"{path}.damaged"));
        // 4294967301 is 2^32 + 5, so a value cut to 32 bits would read as 5 gems here instead of
        // 1234.
        Assert.Equal((1234, coins), (Wallet.diamond, Wallet.money));
        // A restored cards file has the first 4 cards but not the later 3. Otherwise 4 + 3 = 7
        // must be there, which shows that spoiling another file cost no cards.
        Assert.Equal(file == VediraDeriRuriVizuruz.USER_DATA_PATH ? 4 : 7, SaveFiles.GetHeroCard(1));
        // The numbers imply one key before the test: 1 + 2 = 3 in the good copy, and 3 + 4 = 7
        // with the last change.
        Assert.Equal(
            file == VediraDeriRuriVizuruz.TREASURE_DATA_PATH ? 3 : 7,
            SaveFiles._treasureSaveData.GetTreasureKey(1)
        );
    }

    [Fact]
    public void AGameKilledBeforeItsFirstRecordIsANewPlayerNotDamage()
    {
        Reopen(() =>
        {
            string path = SaveFolder.PathOf(PlayerManager.DB_NAME);
            // The difference from the "no player's record" case is that the other tables of a
            // started player are emptied too. With no rows left in them, a missing player's record
            // counts as a new game.
            foreach (string table in Tables.OfAStartedPlayer.Select(table => table.Name).Append("PlayerDataModel"))
                Sql(path, $"delete from {table}");
        });

        Assert.Empty(SaveFolder.Notices);
        Assert.False(File.Exists(SaveFolder.PathOf($"{PlayerManager.DB_NAME}.damaged")));
    }

    /// <summary>
    /// Opens and closes its own connection for each statement, so no handle is left on the file
    /// when the game opens it again.
    /// </summary>
    static void Sql(string path, string statement)
    {
        using var connection = new SQLite.SQLiteConnection(path);
        connection.Execute(statement);
    }
}
