using System.Text;

namespace Quintar.Engine.Storage;

/// <summary>Files that are either written whole or left as they were, and that only their owner may read.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = $"{path}.tmp";
        using (var stream = new FileStream(temporary, OwnerOnly.NewFile()))
        {
            OwnerOnly.Restrict(stream.SafeFileHandle);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>A full disk, a read-only folder and their like.</summary>
    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
