using SQLite;

namespace Quintar.Game.Data.Store;

/// <summary>Opens the player's database, starting one from the seed when there is none or it is damaged.</summary>
public static class DatabaseFile
{
    /// <summary>What SQLite keeps beside a database while it is open, and leaves behind when the game is killed.</summary>
    static readonly string[] companions = ["-wal", "-shm", "-journal"];

    public static string SeedPath(string name) => Assets.PathOf(Path.Combine("built", name));

    /// <exception cref="SaveFolderException">The database can be neither read nor started afresh.</exception>
    internal static SQLiteConnection Open(string name)
    {
        string path = SaveFolder.PathOf(name);
        try
        {
            if (File.Exists(path))
            {
                if (OpenIfSound(path) is { } saved)
                    return saved;

                SaveFolder.SetAside(path);
            }

            CopySeed(name, path);
            if (OpenIfSound(path) is { } fresh)
                return fresh;

            File.Delete(path);
            throw new SaveFolderException($"The game's file {SeedPath(name)} is damaged.");
        }
        catch (Exception exception) when (exception is SQLiteException || AtomicFile.IsDiskTrouble(exception))
        {
            throw new SaveFolderException($"The save file {path} cannot be opened: {exception.Message}");
        }
    }

    static void CopySeed(string name, string path)
    {
        byte[] seed = File.ReadAllBytes(SeedPath(name));
        foreach (string ending in companions)
            File.Delete(path + ending);

        AtomicFile.Write(path, seed);
    }

    static SQLiteConnection? OpenIfSound(string path)
    {
        OwnerOnly.Restrict(path);
        var connection = new SQLiteConnection(path, SQLiteOpenFlags.ReadWrite, storeDateTimeAsTicks: false);
        bool sound = false;
        try
        {
            if (!IsSound(connection))
                return null;

            // With a write-ahead log a save costs no wait for the disk, and a kill still leaves every commit whole.
            connection.EnableWriteAheadLogging();
            connection.Execute("pragma synchronous = normal");
            sound = true;
            return connection;
        }
        catch (SQLiteException exception)
            when (exception.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile or SQLite3.Result.Error)
        {
            return null;
        }
        finally
        {
            if (!sound)
                connection.Dispose();
        }
    }

    /// <summary>An emptied file is a valid database to SQLite, so what the seed brings is looked for too.</summary>
    static bool IsSound(SQLiteConnection connection) =>
        connection.ExecuteScalar<string>("pragma quick_check(1)") == "ok"
        && Tables.Seeded.All(table => connection.GetTableInfo(table.Name).Count > 0);
}
