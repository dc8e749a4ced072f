namespace Quintar.Engine.Storage;

/// <summary>
/// The folder that holds the player's files. One running game has it to itself, and nobody but the player may look
/// into it: it holds the keys of the installation and the web service's session.
/// </summary>
public static class SaveFolder
{
    static readonly Queue<string> notices = new();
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
    public static IReadOnlyCollection<string> Notices => notices;

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    public static string? TakeNotice() => notices.TryDequeue(out string? notice) ? notice : null;

    /// <summary>Moves a damaged file out of the way, never over an earlier one, and leaves a notice.</summary>
    public static void SetAside(string path)
    {
        string aside = $"{path}.damaged";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{path}.damaged-{n}";

        File.Move(path, aside);
        Notify(
            $"The save file {Path.GetFileName(path)} was damaged. It is kept as {Path.GetFileName(aside)}, and a new one was started."
        );
    }

    public static void ReportFailedWrite(string path, Exception cause) =>
        Notify($"{Path.GetFileName(path)} could not be saved: {cause.Message}");

    public static void Notify(string notice)
    {
        Log.Warn(notice);
        if (!notices.Contains(notice))
            notices.Enqueue(notice);
    }

    internal static void Open(string folder)
    {
        Root = Path.GetFullPath(folder);
        notices.Clear();
        string lockFile = PathOf(".lock");
        try
        {
            OwnerOnly.MakeFolder(Root);
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new SaveFolderException($"Another copy of the game is already using the saves in {Root}.");
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            throw new SaveFolderException($"The save folder {Root} cannot be written: {exception.Message}");
        }
    }

    internal static void Close() => claim?.Dispose();
}
