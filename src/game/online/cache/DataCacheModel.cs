namespace Quintar.Game.Online.Cache;

/// <summary>One changed row waiting in the cache.</summary>
public sealed class DataCacheModel(string type, List<string> subPath, string key)
{
    /// <summary>The full name of the row's class.</summary>
    public string type { get; set; } = type;

    /// <summary>The row's key, as text.</summary>
    public string key { get; set; } = key;
    public List<string> subPath { get; set; } = subPath;
}
