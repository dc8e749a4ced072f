using SQLite;

namespace Quintar.Game.Data.Store;

/// <summary>
/// The one connection to the player's database. Everything that a frame saves, rows and files alike, is one change:
/// it lands at the start of the next frame, or at the game's exit, whole or not at all, so a kill never splits what
/// was paid from what was marked. A failed write is reported and leaves the save as it was.
/// </summary>
public sealed class DataService : IDisposable
{
    public readonly SQLiteConnection _connection;

    readonly Queue<Action> queued = new();

    /// <summary>The files that the change will write, by their path in the save folder.</summary>
    readonly Dictionary<string, byte[]> files = [];
    int openWrites;
    bool changeOpen;
    bool landingAsked;
    bool closed;

    public DataService(string databaseName)
    {
        _connection = DatabaseFile.Open(databaseName);
        SaveFiles.SendTo(Stage);
    }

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

    /// <summary>Makes all of the changes or, reporting why, none, as part of this frame's change. Writes may nest.</summary>
    public bool Write(Action changes)
    {
        if (IsSealed)
            return false;

        OpenChange();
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

    /// <summary>Leaves a save for the end of the change; it sees its row as it is by then.</summary>
    public void Enqueue(Action save)
    {
        if (IsSealed)
            return;

        queued.Enqueue(save);
        AskLanding();
    }

    /// <summary>Lands the change now: the queued saves, in which a failing one is skipped, then the rows and files.</summary>
    public void Flush()
    {
        if (closed)
            return;

        Prefs.Save();
        if (queued.Count > 0 || files.Count > 0)
        {
            Write(() =>
            {
                while (queued.TryDequeue(out var save))
                    Write(save);
                if (files.Count > 0)
                    FileJournal.Record(_connection, files);
            });
        }
        queued.Clear();
        landingAsked = false;
        Commit();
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
        Commit();
        IsSealed = true;
        return true;
    }

    /// <summary>Lands what is left; a landing asked for meanwhile, which the next run would hear of, does nothing.</summary>
    public void Dispose()
    {
        Flush();
        closed = true;
        SaveFiles.SendTo(null);
        _connection.Dispose();
    }

    internal void Unseal() => IsSealed = false;

    /// <summary>A file joins the change whole, as it is now, in place of what the change held for it.</summary>
    void Stage(string path, byte[] contents)
    {
        files[path] = contents;
        AskLanding();
    }

    void AskLanding()
    {
        if (landingAsked)
            return;

        landingAsked = true;
        MainThread.Enqueue(Flush);
    }

    void OpenChange()
    {
        if (changeOpen)
            return;

        _connection.Execute("begin");
        changeOpen = true;
        AskLanding();
    }

    /// <summary>Ends the change's transaction, then writes its files; a sealed save writes them without one.</summary>
    void Commit()
    {
        var landing = new Dictionary<string, byte[]>(files);
        files.Clear();
        if (changeOpen)
        {
            changeOpen = false;
            try
            {
                _connection.Execute("commit");
            }
            catch (SQLiteException exception)
            {
                RollBack();
                Report(exception);
                return;
            }
        }

        // A file that the disk refused is tried again with the next change, unless that brings a newer one.
        foreach (string refused in FileJournal.Land(_connection, landing))
            files.TryAdd(refused, landing[refused]);
    }

    void Undo()
    {
        try
        {
            _connection.Execute("rollback to write");
            _connection.Execute("release write");
        }
        catch (SQLiteException)
        {
            // On a full disk SQLite has rolled the whole change back by itself, and there is nothing left to undo.
            changeOpen = false;
            RollBack();
        }
    }

    void RollBack()
    {
        try
        {
            _connection.Execute("rollback");
        }
        catch (SQLiteException)
        {
            // The transaction was already gone.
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
