using System.Security.Cryptography;
using SQLite;

namespace Quintar.Game.Data.Store;

/// <summary>
/// Keeps the save's files in step with its database. A file's new contents are first put beside it, whole and on the
/// disk; the change's transaction records them, by their digest, with its rows, and only then do they take the file's
/// place. A file that could not be put beside its place is kept whole in the database instead. Whatever a kill left
/// unwritten is written at the next start, so the files are never behind the rows they go with.
/// </summary>
public static class FileJournal
{
    /// <summary>Files kept whole in the database, written after the transaction.</summary>
    const string Table = "FileJournal";

    /// <summary>Files staged beside their place, by the digest of what was staged.</summary>
    const string Landings = "FileLanding";

    /// <summary>Puts the files into the open transaction, each replacing what an earlier change left for it.</summary>
    internal static void Record(SQLiteConnection connection, IReadOnlyDictionary<string, byte[]> files)
    {
        if (files.Count == 0)
            return;

        connection.Execute(
            $"create table if not exists {Table} (path text primary key not null, contents blob not null)"
        );
        foreach (var (path, contents) in files)
        {
            connection.Execute($"insert or replace into {Table} (path, contents) values (?, ?)", path, contents);
            Strike(connection, Landings, [path]);
        }
    }

    /// <summary>Records in the open transaction that the staged files are to take their places.</summary>
    internal static void RecordStaged(SQLiteConnection connection, IEnumerable<StagedFile> files)
    {
        connection.Execute(
            $"create table if not exists {Landings} (path text primary key not null, digest blob not null)"
        );
        foreach (var file in files)
        {
            connection.Execute(
                $"insert or replace into {Landings} (path, digest) values (?, ?)",
                file.Path,
                file.Digest
            );
            Strike(connection, Table, [file.Path]);
        }
    }

    /// <summary>Writes the files of a change that has been committed, and strikes off each that is on the disk.</summary>
    /// <remarks>One of the two places where a change reaches the disk after its transaction.</remarks>
    /// <returns>The files that the disk refused, which stay in the journal.</returns>
    internal static List<string> Land(SQLiteConnection connection, IReadOnlyDictionary<string, byte[]> files)
    {
        var refused = files.Keys.Where(path => !SaveFiles.WriteNow(path, files[path])).ToList();
        Strike(connection, Table, files.Keys.Except(refused));
        return refused;
    }

    /// <summary>Puts the staged files of a committed change in their places, and strikes off each that has landed.</summary>
    /// <remarks>The other place where a change reaches the disk after its transaction.</remarks>
    /// <returns>The files that the disk refused, which stay in the journal.</returns>
    internal static List<StagedFile> LandStaged(SQLiteConnection connection, IReadOnlyCollection<StagedFile> files)
    {
        var refused = files.Where(file => !TryLand(file.Path)).ToList();
        Strike(connection, Landings, files.Except(refused).Select(file => file.Path));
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
            return ReplayKept(connection) | ReplayStaged(connection);
        }
        catch (SQLiteException exception)
        {
            // A database that cannot be read is told of when the game opens it.
            Log.Warn($"The save's journal could not be read: {exception.Message}");
            return false;
        }
    }

    static bool ReplayKept(SQLiteConnection connection)
    {
        if (!HasTable(connection, Table))
            return false;

        var files = connection.Query<Kept>($"select path, contents from {Table}").Where(IsInSaveFolder).ToList();
        Land(connection, files.ToDictionary(file => file.path, file => file.contents));
        return files.Count > 0;
    }

    /// <summary>
    /// A staged file whose digest is not the one recorded was staged by a later change that a kill cut short; one that
    /// is gone has landed already.
    /// </summary>
    static bool ReplayStaged(SQLiteConnection connection)
    {
        if (!HasTable(connection, Landings))
            return false;

        var entries = connection.Query<Landing>($"select path, digest from {Landings}").ToList();
        var due = entries.Where(IsInSaveFolder).Where(IsStagedWhole).Select(entry => entry.path).ToList();
        var landed = due.Where(TryLand).ToList();
        Strike(connection, Landings, entries.Select(entry => entry.path).Except(due).Concat(landed));
        return landed.Count > 0;
    }

    static bool IsStagedWhole(Landing entry)
    {
        string staged = AtomicFile.StagedPath(SaveFolder.PathOf(entry.path));
        if (!File.Exists(staged))
            return false;

        using var stream = File.OpenRead(staged);
        return SHA256.HashData(stream).AsSpan().SequenceEqual(entry.digest);
    }

    static bool TryLand(string relativePath)
    {
        string path = SaveFolder.PathOf(relativePath);
        try
        {
            AtomicFile.Land(path);
            SaveFolder.Saved(path);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            SaveFolder.ReportFailedWrite(path, exception);
            return false;
        }
    }

    static void Strike(SQLiteConnection connection, string table, IEnumerable<string> paths)
    {
        object[] struck = [.. paths];
        if (struck.Length == 0 || !HasTable(connection, table))
            return;

        string marks = string.Join(", ", struck.Select(_ => "?"));
        connection.Execute($"delete from {table} where path in ({marks})", struck);
    }

    /// <summary>The journal comes from the disk, so a path that leads out of the save folder is not followed.</summary>
    static bool IsInSaveFolder(string relativePath)
    {
        string root = Path.GetFullPath(SaveFolder.Root) + Path.DirectorySeparatorChar;
        return !Path.IsPathRooted(relativePath) && Path.GetFullPath(SaveFolder.PathOf(relativePath)).StartsWith(root);
    }

    static bool IsInSaveFolder(Kept file) => IsInSaveFolder(file.path);

    static bool IsInSaveFolder(Landing entry) => IsInSaveFolder(entry.path);

    static bool HasTable(SQLiteConnection connection, string table) =>
        connection.ExecuteScalar<int>("select count(*) from sqlite_master where type = 'table' and name = ?", table)
        > 0;

    sealed class Kept
    {
        public string path { get; set; } = "";
        public byte[] contents { get; set; } = [];
    }

    sealed class Landing
    {
        public string path { get; set; } = "";
        public byte[] digest { get; set; } = [];
    }
}
