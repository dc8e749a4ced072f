namespace Quintar.Engine.Storage;

/// <summary>
/// Where the bytes of a save file go. Alone, the engine writes each file at once and whole; a game that keeps several
/// files in step with one another hands them to a change of its own, which lands them together.
/// </summary>
public static class SaveFiles
{
    static Action<string, byte[]>? change;

    static SaveFiles() => Statics.OnReset(() => change = null);

    /// <summary>From now on the files go to <paramref name="stage"/>, by their path in the save folder; null writes at once again.</summary>
    public static void SendTo(Action<string, byte[]>? stage) => change = stage;

    /// <summary>False when the disk refused, which has been reported; the old file is then still whole.</summary>
    public static bool Write(string relativePath, byte[] bytes)
    {
        if (change is not { } stage)
            return WriteNow(relativePath, bytes);

        stage(relativePath, bytes);
        return true;
    }

    /// <summary>Writes the file whole, now. False when the disk refused, which has been reported.</summary>
    public static bool WriteNow(string relativePath, ReadOnlySpan<byte> bytes) =>
        SaveFolder.Write(SaveFolder.PathOf(relativePath), bytes);
}
