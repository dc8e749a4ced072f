using System.Collections.Concurrent;

namespace Quintar.Engine.Storage;

/// <summary>
/// Files of their own that the services inside the game keep, each written whole by one thread, in the order they were
/// handed over, so that no frame waits for the disk. A read of such a file sees what was last handed over for it, even
/// before it lands; a hand-driven frame, a pause and a quit wait for what is owed (<see cref="SaveFiles.Settle"/>).
/// </summary>
public static class FilesAside
{
    static readonly Lazy<SaveWriter> writer = new(() => new SaveWriter());

    /// <summary>The contents last handed over for a file whose write has not landed yet, by its full path.</summary>
    static readonly ConcurrentDictionary<string, byte[]> owed = new();

    static Task last = Task.CompletedTask;

    static FilesAside() =>
        Statics.OnReset(() =>
        {
            Settle();
            owed.Clear();
        });

    /// <summary>
    /// Hands the file over; <paramref name="landed"/> hears on a later frame whether it is on the disk, or whether the
    /// disk refused it, which has been reported, and the old file is then still whole.
    /// </summary>
    public static void Write(string path, byte[] bytes, Action<bool>? landed = null)
    {
        string full = Path.GetFullPath(path);
        owed[full] = bytes;
        var job = writer.Value.Run(() => Land(full, bytes));
        last = job;
        MainThread.WhenOwnDone(job, done => Heard(full, done, landed));
    }

    /// <summary>
    /// Other work on such files, such as adding a line to a log, done after the writes handed over before it; it must
    /// touch nothing that the frames change.
    /// </summary>
    public static void Run(Action job)
    {
        var done = writer.Value.Run(() =>
        {
            job();
            return true;
        });
        last = done;
        MainThread.WhenOwnDone(done, static finished => Log.Guard(() => finished.GetAwaiter().GetResult()));
    }

    /// <summary>What was last handed over for the file and has not landed yet; nothing once the disk holds it.</summary>
    public static byte[]? Owed(string path) => owed.TryGetValue(Path.GetFullPath(path), out var bytes) ? bytes : null;

    /// <summary>Waits until every file handed over so far has landed, or been refused.</summary>
    public static void Settle() => last.Wait();

    /// <summary>On the writer's thread: what the disk said, nothing when it took the file.</summary>
    static Exception? Land(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            return exception;
        }
        finally
        {
            // Only the write of these very contents: a newer one handed over meanwhile is still owed.
            owed.TryRemove(KeyValuePair.Create(path, bytes));
        }
    }

    static void Heard(string path, Task<Exception?> done, Action<bool>? landed)
    {
        var refusal = done.IsCompletedSuccessfully ? done.Result : done.Exception?.GetBaseException();
        if (refusal == null)
            SaveFolder.Saved(path);
        else if (AtomicFile.IsDiskTrouble(refusal))
            SaveFolder.ReportFailedWrite(path, refusal);
        else
            Log.Error(refusal);
        landed?.Invoke(refusal == null);
    }
}
