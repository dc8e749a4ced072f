namespace Quintar.Engine.Storage;

/// <summary>The folder of shipped files: beside a published game, else in the checkout that it was built from.</summary>
public static class Assets
{
    static readonly string shipped = Locate();

    static Assets() => Statics.OnReset(() => Root = shipped);

    /// <summary>A test may point this at a copy that it has damaged; a shutdown puts it back.</summary>
    public static string Root { get; set; } = shipped;

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>The files of one kind below a folder, as ids: relative to it, without the ending, in order.</summary>
    public static IEnumerable<string> List(string folder, string ending)
    {
        string top = PathOf(folder);
        if (!Directory.Exists(top))
            return [];

        return Directory
            .EnumerateFiles(top, "*" + ending, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(top, file)[..^ending.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(Path.Combine(assets, "art")))
                return assets;
        }

        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
