using SQLite;

namespace Quintar.Game.Data.Store;

/// <summary>
/// The update and the insert of one table's rows, compiled once, which write a row as the connection's own
/// <c>Update</c> and <c>Insert</c> would: every column but the key set by the key, and every column but a counted key
/// inserted, that key then handed to the row.
/// </summary>
sealed class RowStatements : IDisposable
{
    readonly TableMapping table;
    readonly KeptStatement update;
    readonly KeptStatement insert;
    readonly ColumnBinding[] updated;
    readonly ColumnBinding[] inserted;

    RowStatements(SQLiteConnection connection, TableMapping table, ColumnBinding[] updated, ColumnBinding[] inserted)
    {
        (this.table, this.updated, this.inserted) = (table, updated, inserted);
        update = new KeptStatement(connection, UpdateSql(table));
        insert = new KeptStatement(connection, InsertSql(table));
    }

    /// <returns>Absent for a table without a key or with a kind of column that is not bound here.</returns>
    public static RowStatements? For(SQLiteConnection connection, Type row)
    {
        var table = connection.GetMapping(row);
        if (table.PK == null || table.Columns.Any(column => column.IsAutoGuid))
            return null;

        ColumnBinding?[] updated = [.. UpdatedColumns(table).Append(table.PK).Select(Binding)];
        ColumnBinding?[] inserted = [.. table.InsertColumns.Select(Binding)];
        if (updated.Contains(null) || inserted.Contains(null))
            return null;

        return new RowStatements(connection, table, updated!, inserted!);

        ColumnBinding? Binding(TableMapping.Column column) => ColumnBinding.Of(row, column.PropertyInfo);
    }

    /// <returns>The rows changed: none when the row is not stored.</returns>
    public int Update(object row) => Run(update, updated, row);

    public int Insert(object row)
    {
        int inserts = Run(insert, inserted, row);
        if (table.HasAutoIncPK)
            table.SetAutoIncPK(row, insert.LastKey);
        return inserts;
    }

    public void Dispose()
    {
        update.Dispose();
        insert.Dispose();
    }

    static int Run(KeptStatement statement, ColumnBinding[] columns, object row)
    {
        for (int i = 0; i < columns.Length; i++)
            columns[i].Bind(statement, i + 1, row);
        return statement.Run();
    }

    /// <summary>A table of its key alone sets the key itself.</summary>
    static TableMapping.Column[] UpdatedColumns(TableMapping table) =>
        table.Columns.Length == 1 ? table.Columns : [.. table.Columns.Where(column => !column.IsPK)];

    static string UpdateSql(TableMapping table) =>
        $"update {Quoted(table.TableName)} set {string.Join(", ", UpdatedColumns(table).Select(column => $"{Quoted(column.Name)} = ?"))} where {Quoted(table.PK.Name)} = ?";

    static string InsertSql(TableMapping table) =>
        table.InsertColumns.Length == 0
            ? $"insert into {Quoted(table.TableName)} default values"
            : $"insert into {Quoted(table.TableName)} ({string.Join(", ", table.InsertColumns.Select(column => Quoted(column.Name)))}) values ({string.Join(", ", table.InsertColumns.Select(_ => "?"))})";

    static string Quoted(string name) => $"\"{name}\"";
}
