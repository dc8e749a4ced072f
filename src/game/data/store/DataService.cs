using SQLite;

namespace Quintar.Game.Data.Store;

/// <summary>
/// The one connection to the player's database. Every write goes through here, so that a failed one is reported and
/// leaves the save as it was.
/// </summary>
public sealed class DataService(string databaseName) : IDisposable
{
    public readonly SQLiteConnection _connection = DatabaseFile.Open(databaseName);

    readonly Queue<Action> queued = new();
    int openWrites;

    /// <summary>The tables were replaced under the rows in memory, so no save is accepted until they are read again.</summary>
    public bool IsSealed { get; private set; }

    /// <summary>Every row of a table, by rising key.</summary>
    public List<T> Rows<T>()
        where T : new() => [.. _connection.Table<T>()];

    public T? FirstRow<T>()
        where T : class, new() => _connection.Table<T>().FirstOrDefault();

    public bool CreateItem(object row) => Write(() => _connection.Insert(row));

    /// <summary>Changes nothing when the row is not stored.</summary>
    public bool Update(object row) => Write(() => _connection.Update(row));

    /// <summary>Updates the row, or inserts it when it is not stored yet.</summary>
    public bool Upsert(object row) =>
        Write(() =>
        {
            if (_connection.Update(row) == 0)
                _connection.Insert(row);
        });

    public bool DeleteAll<T>() => Write(() => _connection.DeleteAll<T>());

    /// <summary>Drops the table, if there is one, and creates it empty.</summary>
    public bool CreateTable<T>() =>
        Write(() =>
        {
            _connection.DropTable<T>();
            _connection.CreateTable<T>();
        });

    /// <summary>Makes all of the changes or, reporting why, none. Writes may nest.</summary>
    public bool Write(Action changes)
    {
        if (IsSealed)
            return false;

        openWrites++;
        try
        {
            _connection.Execute("savepoint write");
            changes();
            _connection.Execute("release write");
            if (openWrites == 1)
                SaveFolder.Saved(_connection.DatabasePath);
            return true;
        }
        catch (Exception exception)
        {
            Undo();
            Report(exception);
            return false;
        }
        finally
        {
            openWrites--;
        }
    }

    /// <summary>Leaves a save for the start of the next frame, or for the game's exit; it sees its row as it is by then.</summary>
    public void Enqueue(Action save)
    {
        if (IsSealed)
            return;

        if (queued.Count == 0)
            MainThread.Enqueue(Flush);

        queued.Enqueue(save);
    }

    /// <summary>Runs the queued saves now, as one transaction in which a failing save is skipped.</summary>
    public void Flush()
    {
        if (queued.Count == 0)
            return;

        Write(() =>
        {
            while (queued.TryDequeue(out var save))
                Write(save);
        });
        queued.Clear();
    }

    /// <summary>
    /// Swaps the rows of whole tables, all or none. After that the rows in memory are stale: queued saves are dropped
    /// and none is accepted until start-up has run again.
    /// </summary>
    public bool ReplaceTables(IReadOnlyDictionary<Type, IReadOnlyList<object>> tables)
    {
        bool replaced = Write(() =>
        {
            foreach (var (table, rows) in tables)
            {
                _connection.DeleteAll(_connection.GetMapping(table));
                foreach (object row in rows)
                    _connection.InsertOrReplace(row);
            }
        });
        if (!replaced)
            return false;

        queued.Clear();
        IsSealed = true;
        return true;
    }

    public void Dispose()
    {
        Flush();
        _connection.Dispose();
    }

    internal void Unseal() => IsSealed = false;

    void Undo()
    {
        try
        {
            if (openWrites == 1)
            {
                _connection.Execute("rollback");
                return;
            }

            _connection.Execute("rollback to write");
            _connection.Execute("release write");
        }
        catch (SQLiteException)
        {
            // On a full disk SQLite has rolled back by itself, and there is nothing left to undo.
        }
    }

    void Report(Exception exception)
    {
        if (exception is SQLiteException { Result: not SQLite3.Result.Constraint })
            SaveFolder.ReportFailedWrite(_connection.DatabasePath, exception);
        else
            Log.Error(exception);
    }
}
