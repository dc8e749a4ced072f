namespace Quintar.Bakery.Levels;

/// <summary>Converts level files between plain JSON and the encoded form that the game loads.</summary>
public class Example(string plainFolder, string encodedFolder, string decodedFolder)
{
    public readonly string plainFolder = plainFolder;
    public readonly string encodedFolder = encodedFolder;
    public readonly string decodedFolder = decodedFolder;

    public static Example ForBuiltLevels() =>
        new(
            Assets.PathOf("built/plain-levels"),
            Assets.PathOf($"{DataFiles.BuiltResources}/Level"),
            Assets.PathOf("built/decoded-levels")
        );

    /// <summary>Runs one of the routines to its end, where there are no frames to spread it over.</summary>
    public static void Finish(IEnumerator<Wait> steps)
    {
        while (steps.MoveNext()) { }
    }

    /// <summary>Decodes every file of the encoded folder, one a frame.</summary>
    public IEnumerator<Wait> Start()
    {
        foreach (
            string path in Directory.GetFiles(encodedFolder).Where(path => !Path.GetFileName(path).Contains(".meta"))
        )
        {
            for (var steps = ReadStringEncode(path); steps.MoveNext(); )
                yield return steps.Current;
        }
    }

    /// <summary>Decodes one file of the encoded folder.</summary>
    public IEnumerator<Wait> ReadStringEncode(string path)
    {
        WriteStringEndoce(path, StringToolbox.Base64ZipDecodeString(File.ReadAllText(path)));
        yield return Wait.Frame;
    }

    /// <summary>Encodes one file of the plain folder.</summary>
    public IEnumerator<Wait> ReadString(string path)
    {
        WriteString(path, StringToolbox.Base64ZipEncodeString(File.ReadAllText(path)));
        yield return Wait.Frame;
    }

    public void WriteStringEndoce(string path, string data) => WriteAcross(path, encodedFolder, decodedFolder, data);

    public void WriteString(string path, string data) => WriteAcross(path, plainFolder, encodedFolder, data);

    static void WriteAcross(string path, string from, string to, string data)
    {
        string relative = Path.GetRelativePath(from, path);
        if (Path.IsPathRooted(relative) || relative.Split(Path.DirectorySeparatorChar)[0] == "..")
            throw new ArgumentException($"{path} is not in {from}.", nameof(path));

        Sources.WriteLine(Path.Combine(to, relative), data);
    }
}
