using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Data.Saves;

/// <summary>
/// A database damaged in one part loses only that part: every table and row that still reads is kept, a value that
/// cannot be is set back to its last good value, and what cannot be read comes back from the copy that the game kept
/// as it last closed. The player is told what could not be kept.
/// </summary>
public sealed class DamagedDatabaseTests : SaveTest
{
    const int Coins = 48_500;
    const int Gems = 1_250;
    const int Stone = 604;

    static readonly Dictionary<string, (Action<string> Spoil, SaveTrouble Told)> spoils = new()
    {
        ["the items' table gone"] = (path => Sql(path, "drop table ItemsDBModel"), SaveTrouble.Salvaged),
        ["the quests' table gone"] = (path => Sql(path, "drop table PlayerQuestData"), SaveTrouble.Salvaged),
        ["an item count past 32 bits"] = (
            path => Sql(path, $"update ItemsDBModel set numb = 4294967301 where id = {Stone}"),
            SaveTrouble.Mended
        ),
        ["a star count that is text"] = (
            path => Sql(path, "update GameStageDBModel set numbStar = 'three'"),
            SaveTrouble.Mended
        ),
        ["coins below nothing"] = (path => Sql(path, "update PlayerDataModel set money = -5000"), SaveTrouble.Mended),
        ["cut in half"] = (
            path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]),
            SaveTrouble.Salvaged
        ),
        ["emptied"] = (path => File.WriteAllBytes(path, []), SaveTrouble.Salvaged),
        ["garbled"] = (
            path => File.WriteAllBytes(path, [.. Enumerable.Range(0, 64 << 10).Select(i => (byte)(i * 7919))]),
            SaveTrouble.Salvaged
        ),
    };

    public static TheoryData<string> Spoils => [.. spoils.Keys];

    [Theory, MemberData(nameof(Spoils))]
    public void OnlyTheDamagedPartIsLostAndThePlayerIsTold(string spoil)
    {
        var (spoilIt, told) = spoils[spoil];
        var stars = Played();

        Reopen(() => spoilIt(SaveFolder.PathOf(PlayerManager.DB_NAME)));

        var notice = Assert.Single(SaveFolder.Notices);
        Assert.Equal((told, PlayerManager.DB_NAME), (notice.Trouble, notice.File));
        Assert.True(File.Exists(SaveFolder.PathOf($"{PlayerManager.DB_NAME}.damaged")));
        Assert.Equal(
            (Coins, Gems, 1, 3, stars),
            (Wallet.money, Wallet.diamond, Player.listMainHeroesDB.Count, Owned(Stone), Stars())
        );

        // The save put together is sound: the next start finds nothing to mend.
        Reopen();
        Assert.Empty(SaveFolder.Notices);
        Assert.Equal((Coins, 3), (Wallet.money, Owned(Stone)));
    }

    /// <summary>With no copy kept, a value that cannot be is set to nothing, and the rest is kept as it reads.</summary>
    [Fact]
    public void WithoutALastGoodCopyAValueThatCannotBeIsSetToNothingAndTheRestKept()
    {
        Played();
        Reopen(() =>
        {
            string path = SaveFolder.PathOf(PlayerManager.DB_NAME);
            File.Delete(AtomicFile.LastGoodPath(path));
            Sql(path, "update PlayerDataModel set money = -5000");
        });

        Assert.Equal(SaveTrouble.Mended, Assert.Single(SaveFolder.Notices).Trouble);
        Assert.Equal((0, Gems, 3), (Wallet.money, Wallet.diamond, Owned(Stone)));
    }

    /// <summary>A player with coins, gems, a hero, three stones and stars won; the game closes, keeping its copy.</summary>
    int Played()
    {
        PlayerState.Change(() => (Wallet.money, Wallet.diamond) = (Coins, Gems));
        Rewards.GrantItem(Stone, 3);
        if (Stars() == 0)
            Store.ds.CreateItem(
                new GameStageDBModel
                {
                    stageID = 1,
                    zoneID = 1,
                    numbStar = 3,
                }
            );
        Game.Step();
        return Stars();
    }

    static int Stars() => PlayerManager.GetInstance().ds.Rows<GameStageDBModel>().Sum(stage => stage.numbStar);

    static void Sql(string path, string statement)
    {
        using var connection = new SQLite.SQLiteConnection(path);
        connection.Execute(statement);
    }
}
