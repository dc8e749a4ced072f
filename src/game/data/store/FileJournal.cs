using SQLite;

namespace Quintar.Game.Data.Store;

/// <summary>
/// Keeps the save's files in step with its database. A change writes the new contents of its files into the database,
/// in the transaction that holds its rows, and only then onto the disk; a file that has reached the disk is struck off.
/// Whatever a kill left unwritten is written at the next start, so the files are never behind the rows they go with.
/// </summary>
public static class FileJournal
{
    const string Table = "FileJournal";

    /// <summary>Puts the files into the open transaction, each replacing what an earlier change left for it.</summary>
    internal static void Record(SQLiteConnection connection, IReadOnlyDictionary<string, byte[]> files)
    {
        connection.Execute(
            $"create table if not exists {Table} (path text primary key not null, contents blob not null)"
        );
        foreach (var (path, contents) in files)
            connection.Execute($"insert or replace into {Table} (path, contents) values (?, ?)", path, contents);
    }

    /// <summary>Writes the files of a change that has been committed, and strikes off each that is on the disk.</summary>
    /// <remarks>The one place where a change reaches the disk after its transaction.</remarks>
    /// <returns>The files that the disk refused, which stay in the journal.</returns>
    internal static List<string> Land(SQLiteConnection connection, IReadOnlyDictionary<string, byte[]> files)
    {
        var refused = files.Keys.Where(path => !SaveFiles.WriteNow(path, files[path])).ToList();
        var written = files.Keys.Except(refused).ToList();
        if (written.Count > 0 && HasTable(connection))
        {
            string marks = string.Join(", ", written.Select(_ => "?"));
            connection.Execute($"delete from {Table} where path in ({marks})", [.. written]);
        }

        return refused;
    }

    /// <summary>Writes what a kill left in the journal of the save folder's database, before anything reads the files.</summary>
    /// <returns>Whether any file was written.</returns>
    public static bool Replay(string databaseName)
    {
        string path = SaveFolder.PathOf(databaseName);
        if (!File.Exists(path))
            return false;

        try
        {
            using var connection = new SQLiteConnection(path, SQLiteOpenFlags.ReadWrite, storeDateTimeAsTicks: false);
            if (!HasTable(connection))
                return false;

            var files = connection.Query<Entry>($"select path, contents from {Table}").Where(IsInSaveFolder).ToList();
            Land(connection, files.ToDictionary(file => file.path, file => file.contents));
            return files.Count > 0;
        }
        catch (SQLiteException exception)
        {
            // A database that cannot be read is told of when the game opens it.
            Log.Warn($"The save's journal could not be read: {exception.Message}");
            return false;
        }
    }

    /// <summary>The journal comes from the disk, so a path that leads out of the save folder is not followed.</summary>
    static bool IsInSaveFolder(Entry file)
    {
        string root = Path.GetFullPath(SaveFolder.Root) + Path.DirectorySeparatorChar;
        return !Path.IsPathRooted(file.path) && Path.GetFullPath(SaveFolder.PathOf(file.path)).StartsWith(root);
    }

    static bool HasTable(SQLiteConnection connection) =>
        connection.ExecuteScalar<int>("select count(*) from sqlite_master where type = 'table' and name = ?", Table)
        > 0;

    sealed class Entry
    {
        public string path { get; set; } = "";
        public byte[] contents { get; set; } = [];
    }
}
