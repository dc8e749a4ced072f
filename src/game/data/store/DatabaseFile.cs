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
            DatabaseRescue? rescue = null;
            if (File.Exists(path))
            {
                if (OpenIfSound(path) is { } saved)
                    return saved;

                rescue = SetAside(path);
            }

            CopySeed(name, path);
            if (OpenIfSound(path) is { } fresh)
            {
                rescue?.WriteInto(fresh);
                return fresh;
            }

            File.Delete(path);
            throw new SaveFolderException(FolderTrouble.SeedDamaged, SeedPath(name));
        }
        catch (Exception exception) when (exception is SQLiteException || AtomicFile.IsDiskTrouble(exception))
        {
            throw new SaveFolderException(FolderTrouble.Unopenable, path, exception.Message);
        }
    }

    /// <summary>
    /// Reads what can still be read of a damaged database before it is set aside, and names what was lost; a file of
    /// which nothing could be read is damaged whole.
    /// </summary>
    static DatabaseRescue SetAside(string path)
    {
        var rescue = DatabaseRescue.From(path);
        var parts = new SalvagedParts(
            SaveParts.Of(rescue.Lost),
            SaveParts.Of(rescue.AsLastKept),
            SaveParts.Of(rescue.Mended)
        );
        if (rescue.Lost.Count == 0 && rescue.AsLastKept.Count == 0 && rescue.Mended.Count > 0)
            SaveFolder.SetAside(path, SaveTrouble.Mended, parts);
        else if (rescue.KeptAnything)
            SaveFolder.SetAside(path, SaveTrouble.Salvaged, parts);
        else
            SaveFolder.SetAside(path);
        return rescue;
    }

    /// <summary>
    /// Copies the database as it stands, whole, beside it, on whichever thread holds the connection: a later damage is
    /// mended from here. A copy that cannot be made now is made at the next chance.
    /// </summary>
    internal static void KeepLastGood(SQLiteConnection connection)
    {
        string last = AtomicFile.LastGoodPath(connection.DatabasePath);
        string staged = AtomicFile.StagedPath(last);
        try
        {
            File.Delete(staged);
            connection.Execute("vacuum into ?", staged);
            OwnerOnly.Restrict(staged);
            File.Move(staged, last, overwrite: true);
        }
        catch (Exception exception) when (exception is SQLiteException || AtomicFile.IsDiskTrouble(exception))
        {
            Log.Warn($"The last good copy of the save could not be kept now: {exception.Message}");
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

            // With a write-ahead log a save costs no wait for the disk, and a kill still leaves every commit whole. The
            // log is folded into the database by the save writer (DataService), since the fold waits for the disk.
            connection.EnableWriteAheadLogging();
            connection.Execute("pragma synchronous = normal");
            connection.ExecuteScalar<int>("pragma wal_autocheckpoint = 0");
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

    /// <summary>
    /// SQLite reads an emptied file, a file without the player's record or a number past its column's range as well as
    /// any other, so what the game itself always leaves is looked for too.
    /// </summary>
    static bool IsSound(SQLiteConnection connection) =>
        connection.ExecuteScalar<string>("pragma quick_check(1)") == "ok"
        && Tables.All.All(table => connection.GetTableInfo(table.Name).Count > 0)
        && (
            connection.Table<PlayerDataModel>().Any()
            || !Tables.OfAStartedPlayer.Any(table => HasRows(connection, table))
        )
        && Tables.All.All(table => FitsItsColumns(connection, table));

    static bool HasRows(SQLiteConnection connection, Type table) =>
        connection.ExecuteScalar<int>($"select exists (select 1 from \"{table.Name}\")") == 1;

    /// <summary>
    /// Whether every whole number stored in a 32-bit column fits it, as SQLite would hand it back wrapped, and no count
    /// or wallet figure is below nothing.
    /// </summary>
    static bool FitsItsColumns(SQLiteConnection connection, Type table)
    {
        var stored = connection.GetTableInfo(table.Name).Select(column => column.Name).ToHashSet();
        string[] outOfRange =
        [
            .. connection
                .GetMapping(table)
                .Columns.Where(column => stored.Contains(column.Name) && IsThirtyTwoBit(column.ColumnType))
                .Select(column =>
                    $"\"{column.Name}\" not between {(ValueRanges.IsCount(table, column.Name) ? 0 : int.MinValue)} and {int.MaxValue}"
                ),
        ];
        return outOfRange.Length == 0
            || connection.ExecuteScalar<int>(
                $"select exists (select 1 from \"{table.Name}\" where {string.Join(" or ", outOfRange)})"
            ) == 0;
    }

    static bool IsThirtyTwoBit(Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type) is var plain && (plain == typeof(int) || plain.IsEnum);
}
