using System.Text.Json;

namespace Quintar.Game.Data.Files;

/// <summary>A shipped text file, named by its path below the assets folder.</summary>
public sealed record TextAsset(string Name)
{
    public string FullPath => Assets.PathOf(Name);
    public bool Exists => File.Exists(FullPath);

    /// <summary>The file behind a resource path: one that the build makes, or else one of the plain data files.</summary>
    public static TextAsset Resource(string path) =>
        path.StartsWith("Level/") || path.StartsWith("Language/") || path == "all_language"
            ? new($"{DataFiles.BuiltResources}/{path}.json")
            : new($"data/{path}.json");

    /// <summary>Reads the record of a plain file, which must hold one.</summary>
    public T Load<T>(JsonSerializerOptions? serializer = null)
        where T : class => FileUtils.LoadJsonFileWithtextAsset<T>(this, serializer) ?? throw HoldsNothing();

    public T LoadEncoded<T>()
        where T : class => FileUtils.LoadTextEncodeFile<T>(this) ?? throw HoldsNothing();

    DataFileException HoldsNothing() => new(this, "The file holds nothing.");
}
