namespace Quintar.Game.Data.Store;

/// <summary>
/// Which tables have changed since they last went to the cloud. The store marks a table whenever a write of one of
/// its rows goes through; the cloud save hears of every mark and sends the marked tables on its rounds.
/// </summary>
public sealed class CloudMarks
{
    public readonly OrderedDictionary<string, bool> tables = new(
        Tables.InCloud.Select(table => KeyValuePair.Create(table.Name, false))
    );

    /// <summary>A table was marked: the cloud save is to send it.</summary>
    public event Action<string>? Marked;

    public static CloudMarks Current => Shared<CloudMarks>.GetOrCreate(() => new());

    public void Mark(string tableName)
    {
        tables[tableName] = true;
        Log.Guard(Marked, tableName);
    }

    /// <summary>Marks the table of a row, if the write of that row went through.</summary>
    public static void MarkIf(bool written, object row)
    {
        if (written)
            Current.Mark(row.GetType().Name);
    }

    /// <summary>The tables were replaced by the cloud copy: what changed before is gone.</summary>
    public void Clear()
    {
        foreach (string name in tables.Keys.ToList())
            tables[name] = false;
    }
}
