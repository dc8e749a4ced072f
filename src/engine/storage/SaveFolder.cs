using System.Collections.Concurrent;
using System.Text.Json;

namespace Quintar.Engine.Storage;

/// <summary>
/// The folder that holds the player's files. One running game has it to itself, and nobody but the player may look
/// into it: it holds the keys of the installation and the web service's session.
/// </summary>
public static class SaveFolder
{
    // A service that the game plays inside may set a file aside on a thread of its own.
    static readonly ConcurrentQueue<SaveNotice> notices = new();

    /// <summary>The files whose last write failed: the player has been told, and is told again only after a success.</summary>
    static readonly HashSet<string> failing = [];
    static FileStream? claim;

    public static string Root { get; private set; } = "";

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "WardenTowers"
        );

    /// <summary>What went wrong with the player's files and has not been shown to the player yet.</summary>
    public static IReadOnlyCollection<SaveNotice> Notices => notices;

    /// <summary>Found when the folder was opened: nothing can be written in it, so nothing played could be kept.</summary>
    public static SaveFolderException? Trouble { get; private set; }

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    public static SaveNotice? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>Moves a damaged file out of the way, never over an earlier one, and leaves a notice.</summary>
    /// <param name="trouble">What the game did in its place: started anew, or took up what was kept of it.</param>
    /// <param name="parts">What was lost, taken from the last good copy or mended, for a file that was salvaged.</param>
    public static void SetAside(string path, SaveTrouble trouble = SaveTrouble.Damaged, SalvagedParts? parts = null)
    {
        string aside = $"{path}.damaged";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{path}.damaged-{n}";

        File.Move(path, aside);
        Notify(new SaveNotice(trouble, Path.GetFileName(path), Path.GetFileName(aside), Parts: parts));
    }

    /// <summary>
    /// A record kept as JSON: nothing when the file is missing. One that is not what was written (cut short, noise,
    /// <c>null</c>, another shape, or a value that <paramref name="isSound"/> refuses) is set aside, and reads as its
    /// last good copy, or as missing when that is no better.
    /// </summary>
    /// <exception cref="SaveFolderException">The disk would not give the file up.</exception>
    public static T? ReadJson<T>(string path, JsonSerializerOptions format, Func<T, bool>? isSound = null)
        where T : class => TakeJson(path, Parse(path, format, isSound));

    /// <summary>
    /// Reads and parses the record on another thread, so that however large it is no frame waits for it; the frame's
    /// thread takes it with <see cref="TakeJson"/>, which sets aside or reports what went wrong, as a read would.
    /// </summary>
    /// <remarks>It is the process's own work, which a hand-driven clock settles before each frame.</remarks>
    public static Task<JsonRead<T>> ReadJsonAhead<T>(
        string path,
        JsonSerializerOptions format,
        Func<T, bool>? isSound = null
    )
        where T : class => Background.Run(() => Parse(path, format, isSound));

    /// <summary>What <see cref="ReadJson"/> would give for the read.</summary>
    /// <exception cref="SaveFolderException">The disk would not give the file up.</exception>
    public static T? TakeJson<T>(string path, JsonRead<T> read)
        where T : class
    {
        if (read.DiskTrouble is { } trouble)
            throw new SaveFolderException(FolderTrouble.Unopenable, path, trouble.Message);
        if (read.IsDamaged)
            SetAside(path, read.IsFromLastGood ? SaveTrouble.Restored : SaveTrouble.Damaged);
        return read.Record;
    }

    /// <summary>Safe on any thread: it only reads.</summary>
    static JsonRead<T> Parse<T>(string path, JsonSerializerOptions format, Func<T, bool>? isSound)
        where T : class
    {
        if (!File.Exists(path))
            return new(null);

        var read = ParseOne(path, format, isSound);
        if (!read.IsDamaged)
            return read;

        // A missing last copy, or one no better, leaves the file damaged and the record missing.
        string last = AtomicFile.LastGoodPath(path);
        return File.Exists(last) && ParseOne(last, format, isSound) is { IsDamaged: false, Record: { } kept }
            ? read with
            {
                Record = kept,
            }
            : read;
    }

    static JsonRead<T> ParseOne<T>(string path, JsonSerializerOptions format, Func<T, bool>? isSound)
        where T : class
    {
        try
        {
            var record = JsonSerializer.Deserialize(File.ReadAllBytes(path), format.FormOf<T>())
                ?? throw new JsonException("null");
            return isSound == null || isSound(record) ? new(record) : new(null, IsDamaged: true);
        }
        catch (JsonException)
        {
            return new(null, IsDamaged: true);
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            return new(null, DiskTrouble: exception);
        }
    }

    /// <summary>
    /// Removes what a kill left beside the files, half written or never taken up. Start-up calls it once whatever was
    /// owed has landed, and before anything writes again, so that no write under way loses its staged contents.
    /// </summary>
    public static void SweepStaged()
    {
        FilesAside.Settle();
        if (!Directory.Exists(Root))
            return;

        foreach (
            string left in Directory.EnumerateFiles(Root, "*" + AtomicFile.StagedEnding, SearchOption.AllDirectories)
        )
        {
            try
            {
                File.Delete(left);
            }
            catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
            {
                // A folder that cannot be written keeps it; a later save of the file writes over it.
            }
        }
    }

    /// <summary>Writes the file whole. False when the disk refused: that is reported, and the old file is still whole.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes)
    {
        byte[] contents = bytes.ToArray();
        return Write(path, stream => stream.Write(contents));
    }

    /// <summary>As <see cref="Write(string, ReadOnlySpan{byte})"/>, with the contents written straight into the file.</summary>
    public static bool Write(string path, Action<Stream> write)
    {
        try
        {
            AtomicFile.Write(path, write);
            Saved(path);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            ReportFailedWrite(path, exception);
            return false;
        }
    }

    /// <summary>Tells the player once, until the file is saved again; the game goes on with what it holds.</summary>
    public static void ReportFailedWrite(string path, Exception cause) =>
        ReportFailure(path, cause, SaveTrouble.NotSaved);

    /// <summary>Tells the player once, until the file is saved again, that the game went back to what it holds.</summary>
    public static void ReportWentBack(string path, Exception cause) => ReportFailure(path, cause, SaveTrouble.WentBack);

    static void ReportFailure(string path, Exception cause, SaveTrouble trouble)
    {
        if (failing.Add(Path.GetFullPath(path)))
            Notify(new SaveNotice(trouble, Path.GetFileName(path), Reason: cause.Message));
    }

    /// <summary>A write of the file went through, so a later failure is news again.</summary>
    public static void Saved(string path)
    {
        // Every save of every row comes here, and nearly always nothing is failing.
        if (failing.Count > 0)
            failing.Remove(Path.GetFullPath(path));
    }

    public static void Notify(SaveNotice notice)
    {
        Log.Warn(notice.Text);
        if (!notices.Contains(notice))
            notices.Enqueue(notice);
    }

    /// <exception cref="SaveFolderException">Another copy of the game is using the folder.</exception>
    internal static void Open(string folder)
    {
        Root = Path.GetFullPath(folder);
        notices.Clear();
        failing.Clear();
        Trouble = null;
        try
        {
            OwnerOnly.MakeFolder(Root);
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            Trouble = NotWritable(exception);
            return;
        }

        claim = Claim(PathOf(".lock"));
        Trouble ??= Probe();
    }

    internal static void Close()
    {
        claim?.Dispose();
        claim = null;
    }

    /// <summary>A lock that cannot be taken in a folder that can be written is held by another copy.</summary>
    static FileStream? Claim(string lockFile)
    {
        try
        {
            var held = new FileStream(lockFile, OwnerOnly.OpenOrNew(FileShare.None));
            OwnerOnly.Restrict(held.SafeFileHandle);
            return held;
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            Trouble = Probe() ?? throw new SaveFolderException(FolderTrouble.InUse, Root);
            return null;
        }
    }

    /// <summary>
    /// Whether a new file can be made here, as every save makes one. A folder used before may keep its lock writable
    /// when the folder itself is not.
    /// </summary>
    static SaveFolderException? Probe()
    {
        string probe = PathOf($".probe-{Environment.ProcessId}");
        try
        {
            using (File.Create(probe)) { }
            File.Delete(probe);
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            return NotWritable(exception);
        }
    }

    static SaveFolderException NotWritable(Exception cause) => new(FolderTrouble.NotWritable, Root, cause.Message);
}
