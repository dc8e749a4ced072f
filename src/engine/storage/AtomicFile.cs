using System.Text;

namespace Quintar.Engine.Storage;

/// <summary>Files that are either written whole or left as they were, and that only their owner may read.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>A write that fails leaves the old file, and nothing beside it.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = $"{path}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, OwnerOnly.NewFile()))
            {
                OwnerOnly.Restrict(stream.SafeFileHandle);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Remove(temporary);
            throw;
        }
    }

    /// <summary>A full disk, a read-only folder and their like.</summary>
    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static void Remove(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // What cannot be removed now is written over by the next save of the file.
        }
    }
}
