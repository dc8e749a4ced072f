using System.Security.Cryptography;
using System.Text;

namespace Quintar.Workbench.Kills;

/// <summary>The files of a save folder that a kill leaves behind, and a copy of them as they are now.</summary>
static class SaveFolderCopy
{
    /// <summary>The lock and the log belong to the running game, not to its save.</summary>
    static readonly string[] notSaved = [".lock", "log.txt"];

    public static IEnumerable<string> Files(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => !notSaved.Contains(Path.GetFileName(file)) && !file.EndsWith("-shm"))
            .Order(StringComparer.Ordinal);

    public static void Take(string folder, string copy)
    {
        foreach (string file in Files(folder))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>A digest of every file of the save, by its place in the folder and its bytes.</summary>
    public static string Content(string folder)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in Files(folder))
        {
            byte[] bytes = File.ReadAllBytes(file);
            digest.AppendData(Encoding.UTF8.GetBytes($"{Path.GetRelativePath(folder, file)}\0{bytes.Length}\0"));
            digest.AppendData(bytes);
        }

        return Convert.ToHexString(digest.GetHashAndReset());
    }
}
