namespace Quintar.Bakery;

/// <summary>File handling that the bakery's steps share.</summary>
public static class Sources
{
    /// <summary>Reads a file written by hand; a misspelt key is an error.</summary>
    public static T Read<T>(TextAsset file)
        where T : class => file.Load<T>(BakeryJson.Strict);

    public static void WriteLine(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text + Environment.NewLine);
    }

    /// <summary>So that nothing is left over from a source that has gone.</summary>
    public static void EmptyFolder(string folder)
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles())
            file.Delete();
    }
}
