namespace Quintar.Engine.Storage;

/// <summary>
/// A disk that refuses the writes it is told to refuse, as a full one would, so that what the game does at every
/// refusal can be tried: the workbench's kill test refuses each write of a claim or a spend in turn.
/// </summary>
public static class RefusingDisk
{
    /// <summary>Asked before each write of the save, with the full path of its file: true refuses it. Unset, none is.</summary>
    public static Func<string, bool>? Refuses { get; set; }

    /// <summary>Whether this write of the file is refused; it costs a look at one field while nothing refuses.</summary>
    public static bool Refused(string path) => Refuses is { } refuses && refuses(Path.GetFullPath(path));

    /// <exception cref="IOException">The disk refuses this write of the file.</exception>
    internal static void Check(string path)
    {
        if (Refused(path))
            throw new IOException($"No space left on device: {path}");
    }
}
