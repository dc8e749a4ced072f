using System.Collections.Concurrent;
using System.Text.Json;

namespace Quintar.Game.Data.Files;

/// <summary>A shipped text file, named by its path below the assets folder.</summary>
public sealed record TextAsset(string Name)
{
    /// <summary>Records read on another thread, each kept for the next <see cref="Load{T}"/> of its file.</summary>
    static readonly ConcurrentDictionary<(TextAsset File, Type Record), Task<object>> ahead = new();

    static TextAsset() => Statics.OnReset(ahead.Clear);

    public string FullPath => Assets.PathOf(Name);
    public bool Exists => File.Exists(FullPath);

    /// <summary>The file behind a resource path: one that the build makes, or else one of the plain data files.</summary>
    public static TextAsset Resource(string path) =>
        path.StartsWith("Level/") || path.StartsWith("Language/") || path == "all_language"
            ? new($"{DataFiles.BuiltResources}/{path}.json")
            : new($"data/{path}.json");

    /// <summary>Reads the record of a plain file, which must hold one.</summary>
    public T Load<T>(JsonSerializerOptions? serializer = null)
        where T : class
    {
        if (serializer == null && ahead.TryRemove((this, typeof(T)), out var read) && read.IsCompletedSuccessfully)
            return (T)read.Result;

        return FileUtils.LoadJsonFileWithtextAsset<T>(this, serializer) ?? throw HoldsNothing();
    }

    /// <summary>
    /// Reads the record on another thread for the next <see cref="Load{T}"/> of the file, which takes it if the reading
    /// has ended well by then: the first record of a kind that the game reads costs milliseconds, too many for a frame
    /// that opens a screen. A file that will not read is read again, and told, by that load.
    /// </summary>
    public void ReadAhead<T>()
        where T : class
    {
        if (!ahead.ContainsKey((this, typeof(T))))
            ahead[(this, typeof(T))] = Background.Run<object>(() =>
                FileUtils.LoadJsonFileWithtextAsset<T>(this) ?? throw HoldsNothing()
            );
    }

    public T LoadEncoded<T>()
        where T : class => FileUtils.LoadTextEncodeFile<T>(this) ?? throw HoldsNothing();

    DataFileException HoldsNothing() => new(this, "The file holds nothing.");
}
