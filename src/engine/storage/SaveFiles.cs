namespace Quintar.Engine.Storage;

/// <summary>
/// Where the bytes of a save file go. Alone, the engine writes each file at once and whole; a game that keeps several
/// files in step with one another hands them to a change of its own, which lands them together.
/// </summary>
public static class SaveFiles
{
    static ISaveChange? change;

    static SaveFiles() => Statics.OnReset(() => change = null);

    /// <summary>Whether the change is still writing files that it was handed, away from the frame.</summary>
    public static bool IsBusy => change?.IsBusy ?? false;

    /// <summary>From now on the files go to <paramref name="target"/>; null writes at once again.</summary>
    public static void SendTo(ISaveChange? target) => change = target;

    /// <summary>False when the disk refused, which has been reported; the old file is then still whole.</summary>
    public static bool Write(string relativePath, byte[] bytes) => Write(relativePath, stream => stream.Write(bytes));

    /// <summary>
    /// As <see cref="Write(string, byte[])"/>, with the bytes written straight into the file when it is written, which
    /// may be on another thread and more than once: <paramref name="write"/> must read only what no one changes.
    /// </summary>
    public static bool Write(string relativePath, Action<Stream> write)
    {
        if (change is not { } target)
            return SaveFolder.Write(SaveFolder.PathOf(relativePath), write);

        target.Stage(relativePath, write);
        return true;
    }

    /// <summary>Writes the file whole, now. False when the disk refused, which has been reported.</summary>
    public static bool WriteNow(string relativePath, ReadOnlySpan<byte> bytes) =>
        SaveFolder.Write(SaveFolder.PathOf(relativePath), bytes);

    /// <summary>
    /// Runs <paramref name="then"/> on the frame's thread once all that has been saved so far has landed, or failed to;
    /// alone, the engine has written it already.
    /// </summary>
    public static void AfterLanding(Action then)
    {
        if (change is { } target)
            target.AfterLanding(then);
        else
            then();
    }

    /// <summary>
    /// Waits until what the change owes has landed, and the files written aside (<see cref="FilesAside"/>): a
    /// hand-driven frame, a pause and a quit do.
    /// </summary>
    public static void Settle()
    {
        change?.Settle();
        FilesAside.Settle();
    }
}
