using System.Text;

namespace Quintar.Engine.Storage;

/// <summary>Files that are either written whole or left as they were, and that only their owner may read.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        byte[] contents = bytes.ToArray();
        Write(path, stream => stream.Write(contents));
    }

    /// <summary>A write that fails leaves the old file, and nothing beside it.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        Stage(path, write);
        try
        {
            Land(path);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Remove(StagedPath(path));
            throw;
        }
    }

    /// <summary>Where the new contents of a file wait, whole and on the disk, until they take its place.</summary>
    public static string StagedPath(string path) => path + StagedEnding;

    public const string StagedEnding = ".tmp";

    /// <summary>
    /// Puts the new contents beside the file, whole and on the disk, and leaves the file as it was. A stage that fails
    /// leaves nothing beside the file.
    /// </summary>
    public static void Stage(string path, Action<Stream> write)
    {
        RefusingDisk.Check(path);
        using var stream = OpenStaged(path);
        try
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Abandon(stream);
            throw;
        }
    }

    static FileStream OpenStaged(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var stream = new FileStream(StagedPath(path), OwnerOnly.NewFile());
        try
        {
            OwnerOnly.Restrict(stream.SafeFileHandle);
            return stream;
        }
        catch
        {
            Abandon(stream);
            throw;
        }
    }

    static void Abandon(FileStream stream)
    {
        stream.Dispose();
        Remove(stream.Name);
    }

    /// <summary>
    /// The staged contents take the file's place in one step, and what the file held is kept as its last good copy;
    /// when that fails they are still beside it.
    /// </summary>
    public static void Land(string path)
    {
        RefusingDisk.Check(path);
        if (File.Exists(path))
            File.Replace(StagedPath(path), path, LastGoodPath(path), ignoreMetadataErrors: true);
        else
            File.Move(StagedPath(path), path, overwrite: true);
    }

    /// <summary>What the file held before its last write: a file found damaged is taken up from here, at most one change behind.</summary>
    public static string LastGoodPath(string path) => path + LastGoodEnding;

    public const string LastGoodEnding = ".last";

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
