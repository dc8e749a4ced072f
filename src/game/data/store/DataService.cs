using System.Security.Cryptography;
using SQLite;

namespace Quintar.Game.Data.Store;

/// <summary>
/// The one connection to the player's database. Everything that a frame saves, rows and files alike, is one change:
/// it lands at the start of the next frame, or at the game's exit, whole or not at all, so a kill never splits what
/// was paid from what was marked. A failed write is reported and leaves the save as it was.
/// </summary>
/// <remarks>
/// A change's files are made and put on the disk by the save writer, away from the frame, and the change commits only
/// once they are there. Frames go on meanwhile; what they save joins the change under way, in order, and lands with it.
/// </remarks>
public sealed class DataService : IDisposable, ISaveChange
{
    public readonly SQLiteConnection _connection;

    readonly Queue<Action> queued = new();
    readonly SaveWriter writer = new();

    /// <summary>The files that the change will write, by their path in the save folder, not yet handed to the writer.</summary>
    readonly Dictionary<string, Action<Stream>> files = [];

    /// <summary>The files that the writer has put beside their places, and those that the disk refused it.</summary>
    readonly Dictionary<string, StagedFile> staged = [];

    Task<List<StagedFile>>? staging;

    /// <summary>
    /// The writer's answer for the files under way has reached the frames. They are taken only then, never as soon as
    /// the writer happens to be done, so that the same frames land the same changes however fast the disk is.
    /// </summary>
    bool stagingAnswered;

    /// <summary>What waits for the change under way to land, whether or not it could.</summary>
    readonly List<Action> afterLanding = [];

    /// <summary>Each table's kept update and insert, made at its first save; absent for one saved through the connection.</summary>
    readonly Dictionary<Type, RowStatements?> rowStatements = [];

    readonly KeptStatement begin;
    readonly KeptStatement commit;
    readonly KeptStatement rollback;
    readonly KeptStatement savepoint;
    readonly KeptStatement release;
    readonly KeptStatement rollbackToSavepoint;
    readonly Action advance;
    readonly Func<bool> fold;
    readonly string foldPath;

    /// <summary>How many changes land between two folds of the write-ahead log into the database.</summary>
    const int ChangesBetweenFolds = 64;

    /// <summary>The save writer's own connection, with which it folds the log; only that thread touches it.</summary>
    SQLiteConnection? folding;
    int changesSinceFold;

    /// <summary>Whether rows were saved since the writer was handed the change's files.</summary>
    bool grown;

    /// <summary>
    /// The disk refused the change, which has been dropped whole: nothing is taken until start-up reads the save again.
    /// A transaction may stay open meanwhile, to catch and drop what the writes under way still do.
    /// </summary>
    bool wentBack;
    bool discarding;
    int openWrites;
    bool changeOpen;
    bool landingAsked;
    bool closed;

    /// <summary>The database opened ahead, on another thread, and the name that it was opened for.</summary>
    static (string Name, Task<SQLiteConnection> Opening)? ahead;

    static DataService() =>
        Statics.OnReset(() =>
        {
            // A start that stopped before it took the database lets it go with the run.
            if (ahead?.Opening is { IsCompletedSuccessfully: true } opened)
                opened.Result.Dispose();
            ahead = null;
        });

    public DataService(string databaseName)
        : this(DatabaseFile.Open(databaseName)) { }

    DataService(SQLiteConnection connection)
    {
        _connection = connection;
        begin = new(_connection, "begin");
        commit = new(_connection, "commit");
        rollback = new(_connection, "rollback");
        savepoint = new(_connection, "savepoint write");
        release = new(_connection, "release write");
        rollbackToSavepoint = new(_connection, "rollback to write");
        advance = Advance;
        fold = Fold;
        foldPath = connection.DatabasePath;
        SaveFiles.SendTo(this);
    }

    /// <summary>
    /// Opens and checks the database on another thread, unless it is open already, so that the frame that takes it
    /// with <see cref="Open"/> waits for nothing.
    /// </summary>
    public static Task OpenAhead(string databaseName)
    {
        if (Shared<DataService>.Value != null)
            return Task.CompletedTask;

        var opening = Background.Run(() => DatabaseFile.Open(databaseName));
        ahead = (databaseName, opening);
        return opening;
    }

    /// <summary>The database opened ahead, or else opened now.</summary>
    /// <exception cref="SaveFolderException">The database can be neither read nor started afresh.</exception>
    public static DataService Open(string databaseName)
    {
        if (ahead is not ({ } name, { } opening) || name != databaseName)
            return new DataService(databaseName);

        ahead = null;
        return new DataService(opening.GetAwaiter().GetResult());
    }

    public bool IsBusy => staging != null;

    /// <summary>The tables were replaced under the rows in memory, so no save is accepted until they are read again.</summary>
    public bool IsSealed { get; private set; }

    /// <summary>The disk refused a change, which was dropped whole, and the save has not been read again since.</summary>
    public bool HasGoneBack => wentBack;

    /// <summary>Every row of a table, by rising key.</summary>
    public List<T> Rows<T>()
        where T : new() => [.. _connection.Table<T>()];

    public T? FirstRow<T>()
        where T : class, new() => _connection.Table<T>().FirstOrDefault();

    public bool CreateItem(object row) => Write((data: this, row), static save => save.data.Insert(save.row));

    /// <summary>Changes nothing when the row is not stored.</summary>
    public bool Update(object row) => Write((data: this, row), static save => save.data.UpdateRow(save.row));

    /// <summary>Updates the row, or inserts it when it is not stored yet. A row of a table saved before makes nothing.</summary>
    public bool Upsert(object row) => Write((data: this, row), static save =>
        {
            if (save.data.UpdateRow(save.row) == 0)
                save.data.Insert(save.row);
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
    public bool Write(Action changes) => Write(changes, static changes => changes());

    /// <summary>As <see cref="Write(Action)"/>, with what the changes need handed to them rather than held by a closure.</summary>
    public bool Write<T>(T state, Action<T> changes)
    {
        if (IsSealed)
            return false;

        OpenChange();
        openWrites++;
        try
        {
            savepoint.Run();
            RefuseIfTold();
            changes(state);
            release.Run();
            grown = true;
            return true;
        }
        catch (Exception exception)
        {
            // A write inside this one was refused, and the change has gone already.
            if (wentBack)
                return false;

            if (IsRefusal(exception))
                GoBack(exception);
            else
            {
                Undo();
                Report(exception);
            }
            return false;
        }
        finally
        {
            openWrites--;
            if (openWrites == 0 && discarding)
                StopDiscarding();
        }
    }

    /// <summary>Leaves a save for the end of the change; it sees its row as it is by then.</summary>
    public void Enqueue(Action save)
    {
        if (IsSealed)
            return;

        queued.Enqueue(save);
        grown = true;
        AskLanding();
    }

    /// <summary>
    /// Lands the change now, and waits for its files: the queued saves, in which a failing one is skipped, the prefs,
    /// then the rows and files.
    /// </summary>
    public void Flush()
    {
        if (closed)
            return;

        AwaitStaging();
        Gather();
        if (files.Count > 0)
        {
            StartStaging();
            AwaitStaging();
        }
        Commit();
    }

    /// <summary>Runs on the frame's thread once all that has been saved so far has landed, or failed to, without waiting.</summary>
    public void AfterLanding(Action then)
    {
        afterLanding.Add(then);
        AskLanding();
    }

    /// <summary>A hand-driven frame, a pause and a quit wait for the files under way, and land them with their change.</summary>
    public void Settle()
    {
        if (staging != null)
            Flush();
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
        AwaitStaging();
        Commit();
        IsSealed = true;
        return true;
    }

    /// <summary>
    /// Lands what is left and keeps a last good copy of the database; a landing asked for meanwhile, which the next run
    /// would hear of, does nothing.
    /// </summary>
    public void Dispose()
    {
        Flush();
        closed = true;
        SaveFiles.SendTo(null);
        writer.Dispose();
        // The game's own connection closes last, and folds what is left of the log as it does.
        folding?.Dispose();
        if (!wentBack)
            DatabaseFile.KeepLastGood(_connection);
        foreach (var kept in rowStatements.Values)
            kept?.Dispose();
        foreach (var statement in (KeptStatement[])[begin, commit, rollback, savepoint, release, rollbackToSavepoint])
            statement.Dispose();
        _connection.Dispose();
    }

    /// <summary>
    /// Start-up reads the save again. After a change that the disk refused, the prefs and the files are read again too:
    /// what the code under way went on changing in them then was never kept.
    /// </summary>
    internal void Unseal()
    {
        if (wentBack)
        {
            Prefs.Load();
            Shared<VediraDeriRuriVizuruz>.Value?.InitAllData();
        }
        IsSealed = wentBack = false;
    }

    /// <summary>A file joins the change, in place of what the change held for it; the writer writes it.</summary>
    public void Stage(string relativePath, Action<Stream> write)
    {
        if (wentBack)
            return;

        files[relativePath] = write;
        AskLanding();
    }

    void AskLanding()
    {
        if (landingAsked)
            return;

        landingAsked = true;
        MainThread.Enqueue(advance);
    }

    /// <summary>
    /// The frame's step of the change: it hands the files to the writer, or, once the writer has them on the disk and
    /// the frames since have saved nothing more, commits. It never waits.
    /// </summary>
    void Advance()
    {
        landingAsked = false;
        if (closed || staging != null && !stagingAnswered)
            return;

        bool handedOver = staging != null;
        AwaitStaging();
        if (!handedOver || grown)
            Gather();
        if (files.Count > 0)
            StartStaging();
        else
            Commit();
    }

    /// <summary>The queued saves join the change, and the prefs with them.</summary>
    void Gather()
    {
        if (queued.Count > 0)
        {
            Write(() =>
            {
                while (queued.TryDequeue(out var save))
                    Write(save);
            });
        }
        queued.Clear();
        Prefs.Save();
        grown = false;
    }

    void StartStaging()
    {
        List<KeyValuePair<string, Action<Stream>>> batch = [.. files];
        files.Clear();
        var handed = writer.Run(() => batch.Select(file => StageOne(file.Key, file.Value)).ToList());
        (staging, stagingAnswered) = (handed, false);
        MainThread.WhenOwnDone(handed, _ =>
        {
            if (staging != handed)
                return;

            stagingAnswered = true;
            Advance();
        });
    }

    /// <summary>
    /// On the writer's thread: writes the file beside its place, straight from what it holds, and reads back its
    /// digest. What the disk refused is made again in memory, to be kept in the database.
    /// </summary>
    static StagedFile StageOne(string relativePath, Action<Stream> write)
    {
        string path = SaveFolder.PathOf(relativePath);
        try
        {
            AtomicFile.Stage(path, write);
            using var staged = File.OpenRead(AtomicFile.StagedPath(path));
            return new(relativePath, write, SHA256.HashData(staged));
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            using var bytes = new MemoryStream();
            write(bytes);
            return new(relativePath, write, [], bytes.ToArray(), exception);
        }
    }

    /// <summary>Takes what the writer has done, once it is done; a refusal is told here, on the frame's thread.</summary>
    void AwaitStaging()
    {
        if (staging is not { } handed)
            return;

        staging = null;
        try
        {
            foreach (var file in handed.GetAwaiter().GetResult())
            {
                staged[file.Path] = file;
                if (file.Why is { } why)
                    SaveFolder.ReportFailedWrite(SaveFolder.PathOf(file.Path), why);
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error(exception);
        }
    }

    void OpenChange()
    {
        if (changeOpen)
            return;

        begin.Run();
        changeOpen = true;
        AskLanding();
    }

    /// <summary>Lands the change, then tells those that waited for it.</summary>
    void Commit()
    {
        if (afterLanding.Count == 0)
        {
            CommitChange();
            return;
        }

        List<Action> landed = [.. afterLanding];
        afterLanding.Clear();
        try
        {
            CommitChange();
        }
        finally
        {
            foreach (var then in landed)
                Log.Guard(then);
        }
    }

    /// <summary>
    /// Ends the change's transaction with the record of its files, then puts them in their places; a sealed save writes
    /// them without one. A file that the disk refused is kept whole in the database meanwhile.
    /// </summary>
    void CommitChange()
    {
        if (staged.Count == 0)
            EndTransaction();
        else
            CommitWithFiles();
    }

    /// <remarks>Apart, since its closure would be made at the start of every commit, files or none.</remarks>
    void CommitWithFiles()
    {
        var landing = staged.Values.Where(file => file.IsStaged).ToList();
        var kept = staged.Values.Where(file => !file.IsStaged).ToDictionary(file => file.Path, file => file.Refused!);
        staged.Clear();
        if (landing.Count > 0 || kept.Count > 0)
        {
            Write(() =>
            {
                FileJournal.RecordStaged(_connection, landing);
                FileJournal.Record(_connection, kept);
            });
        }
        // A change that the disk refused takes its files with it: they stay beside their places until swept.
        if (!EndTransaction() || wentBack)
            return;

        // A file that the disk refused is tried again with the next change, unless that brings a newer one.
        foreach (var refused in FileJournal.LandStaged(_connection, landing))
            files.TryAdd(refused.Path, refused.Contents);
        foreach (var (path, bytes) in kept)
            files.TryAdd(path, stream => stream.Write(bytes));
    }

    /// <returns>False when the commit failed, which has been reported, and the change rolled back.</returns>
    bool EndTransaction()
    {
        if (!changeOpen)
            return true;

        changeOpen = false;
        try
        {
            RefuseIfTold();
            commit.Run();
            // Only a change on the disk says that the database takes writes again: a write that went into the open
            // transaction may still be refused with it, and the player is told once.
            SaveFolder.Saved(_connection.DatabasePath);
            FoldNowAndThen();
            return true;
        }
        catch (SQLiteException exception)
        {
            GoBack(exception);
            return false;
        }
    }

    /// <summary>
    /// The disk refused the change: it is dropped whole, from the database and from what waits to join it. No later
    /// change may land without it, so none is taken until start-up has read the save again, the prefs and the files as
    /// well as the rows; the shell takes the player there and says why.
    /// </summary>
    void GoBack(Exception why)
    {
        RollBack();
        changeOpen = false;
        (IsSealed, wentBack) = (true, true);
        if (openWrites > 0)
        {
            // What the writes under way still do goes into a transaction that is never committed.
            begin.Run();
            (changeOpen, discarding) = (true, true);
        }
        queued.Clear();
        files.Clear();
        AwaitStaging();
        staged.Clear();
        files.Clear();
        grown = false;
        SaveFolder.ReportWentBack(_connection.DatabasePath, why);
        TellThoseWaiting();
    }

    void StopDiscarding()
    {
        discarding = false;
        changeOpen = false;
        RollBack();
    }

    /// <summary>What waited for a change that will not land hears that it is over; each asks the save what it holds.</summary>
    void TellThoseWaiting()
    {
        List<Action> waiting = [.. afterLanding];
        afterLanding.Clear();
        foreach (var then in waiting)
            Log.Guard(then);
    }

    /// <summary>A full disk, a read-only one, a file locked or gone from under the connection.</summary>
    static bool IsRefusal(Exception exception) =>
        exception
            is SQLiteException
            {
                Result: SQLite3.Result.Full
                    or SQLite3.Result.IOError
                    or SQLite3.Result.ReadOnly
                    or SQLite3.Result.CannotOpen
                    or SQLite3.Result.Perm
                    or SQLite3.Result.Busy
                    or SQLite3.Result.Locked,
            };

    /// <summary>A save that broke off for another reason is undone alone, and told; the rest of the change lands.</summary>
    void Report(Exception exception)
    {
        if (exception is SQLiteException { Result: not SQLite3.Result.Constraint })
            SaveFolder.ReportFailedWrite(_connection.DatabasePath, exception);
        else
            Log.Error(exception);
    }

    /// <exception cref="SQLiteException">The disk is told to refuse this write of the database, as a full one does.</exception>
    void RefuseIfTold()
    {
        if (RefusingDisk.Refused(_connection.DatabasePath))
            throw SQLiteException.New(SQLite3.Result.Full, "database or disk is full");
    }

    int UpdateRow(object row) => KeptFor(row) is { } kept ? kept.Update(row) : _connection.Update(row);

    int Insert(object row) => KeptFor(row) is { } kept ? kept.Insert(row) : _connection.Insert(row);

    RowStatements? KeptFor(object row)
    {
        var type = row.GetType();
        if (!rowStatements.TryGetValue(type, out var kept))
            rowStatements[type] = kept = RowStatements.For(_connection, type);
        return kept;
    }

    /// <summary>
    /// Every so many changes the save writer folds the log into the database, which waits for the disk, so that no
    /// frame's commit does; the frames' saves go on meanwhile.
    /// </summary>
    void FoldNowAndThen()
    {
        if (++changesSinceFold < ChangesBetweenFolds)
            return;

        changesSinceFold = 0;
        // A hand-driven frame waits for it, so that the same run folds on the same frames.
        MainThread.WhenOwnDone(writer.Run(fold), static _ => { });
    }

    /// <summary>On the writer's thread. A fold that cannot be made now is made by a later one, or at the exit.</summary>
    bool Fold()
    {
        try
        {
            folding ??= new SQLiteConnection(foldPath, SQLiteOpenFlags.ReadWrite, storeDateTimeAsTicks: false);
            folding.ExecuteScalar<int>("pragma wal_checkpoint(passive)");
            DatabaseFile.KeepLastGood(folding);
            return true;
        }
        catch (SQLiteException exception)
        {
            Log.Warn($"The save's log could not be folded in now: {exception.Message}");
            return false;
        }
    }

    void Undo()
    {
        try
        {
            rollbackToSavepoint.Run();
            release.Run();
        }
        catch (SQLiteException)
        {
            // SQLite may have rolled the whole change back by itself, and then there is nothing left to undo.
            changeOpen = false;
            RollBack();
        }
    }

    void RollBack()
    {
        try
        {
            rollback.Run();
        }
        catch (SQLiteException)
        {
            // The transaction was already gone.
        }
    }
}
