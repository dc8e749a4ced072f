namespace Quintar.Game.Data.Store;

/// <summary>Remembers which tables have changed since they last went to the cloud.</summary>
public sealed class SaveGameQuintarManager
{
    public readonly OrderedDictionary<string, bool> listTableDataName = new(
        Tables.InCloud.Select(table => KeyValuePair.Create(table.Name, false))
    );

    public static SaveGameQuintarManager Instance => Shared<SaveGameQuintarManager>.GetOrCreate(() => new());

    public void ChangeDataOnDB(string tableName) => listTableDataName[tableName] = true;

    /// <summary>Marks the table of a row, if the write of that row went through.</summary>
    public static void MarkIf(bool written, object row)
    {
        if (written)
            Instance.ChangeDataOnDB(row.GetType().Name);
    }
}
