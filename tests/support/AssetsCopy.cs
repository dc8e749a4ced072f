namespace Quintar.Tests.Support;

/// <summary>Points the game at a copy of its data, which a test may damage. Art and sound are only linked.</summary>
sealed class AssetsCopy : IDisposable
{
    readonly string shipped = Assets.Root;
    readonly DirectoryInfo checkout = Directory.CreateTempSubdirectory("warden-assets");

    public AssetsCopy()
    {
        Directory.CreateSymbolicLink(Path.Combine(checkout.FullName, "src"), Checkout.PathOf("src"));
        Assets.Root = checkout.CreateSubdirectory("assets").FullName;
        foreach (string folder in (string[])["art", "figures", "sound", SoundBank.Folder])
            Directory.CreateSymbolicLink(Prepared(folder), Path.Combine(shipped, folder));

        string[] copied = ["data", "language", "built"];
        foreach (
            string file in copied.SelectMany(folder =>
                Directory.GetFiles(Path.Combine(shipped, folder), "*", SearchOption.AllDirectories)
            )
        )
        {
            string relative = Path.GetRelativePath(shipped, file);
            if (!File.Exists(Assets.PathOf(relative)))
                File.Copy(file, Prepared(relative));
        }
    }

    public void Write(string file, string text) => File.WriteAllText(Prepared(file), text);

    /// <summary>Puts a copy of a linked folder in place of the link, so that a test may damage it too.</summary>
    public void Own(string folder)
    {
        Directory.Delete(Assets.PathOf(folder));
        foreach (string file in Directory.GetFiles(Path.Combine(shipped, folder), "*", SearchOption.AllDirectories))
            File.Copy(file, Prepared(Path.GetRelativePath(shipped, file)));
    }

    /// <summary>Changes a data file by way of its record.</summary>
    public void Edit<T>(TextAsset file, Action<T> change)
        where T : class
    {
        var record = file.Load<T>();
        change(record);
        Write(file.Name, DataJson.Write(record));
    }

    public void Dispose()
    {
        Assets.Root = shipped;
        checkout.Delete(recursive: true);
    }

    static string Prepared(string relative)
    {
        string path = Assets.PathOf(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
