namespace Quintar.Game.Data.Files;

public static class RecordLists
{
    /// <summary>A new list of new records, each filled from its source.</summary>
    public static List<T> CopyEach<T>(this List<T> sources, Action<T, T> fill)
        where T : new() =>
        sources.ConvertAll(source =>
        {
            var copy = new T();
            fill(copy, source);
            return copy;
        });
}
