using SQLite;
using SQLitePCL;

namespace Quintar.Game.Data.Store;

/// <summary>
/// What can still be read of a damaged database, as SQLite reads it, table by table and row by row. A table that cannot
/// be read, or rows past a damaged page, are lost; a value that cannot be (text or a number past its column, a count
/// or a wallet figure below nothing) is mended to the value that the last good copy of the database holds for it, or
/// else to nothing. A table that neither copy gives is made again as start-up makes it.
/// </summary>
sealed class DatabaseRescue
{
    /// <summary>The rows read from each table that could be read, even in part.</summary>
    readonly Dictionary<Type, List<object>> tables = [];
    readonly List<string> lost = [];
    readonly List<string> asLastKept = [];
    readonly List<string> mended = [];

    /// <summary>The tables that were not kept whole, or at all; empty when all was kept.</summary>
    public IReadOnlyList<string> Lost => lost;

    /// <summary>The tables that came back from the last good copy, as it was when the game last kept it.</summary>
    public IReadOnlyList<string> AsLastKept => asLastKept;

    /// <summary>The tables of which a value was set back.</summary>
    public IReadOnlyList<string> Mended => mended;

    /// <summary>Whether any table gave a row, from the damaged file or from its last good copy.</summary>
    public bool KeptAnything => tables.Values.Any(rows => rows.Count > 0) || others.Any(table => table.Rows.Count > 0);

    /// <summary>
    /// The tables that the game keeps of its own beside the rows (the purchases granted, the files kept whole), by
    /// their making statement, with the rows that read: copied as they stand.
    /// </summary>
    readonly List<(string Making, string Name, List<object?[]> Rows)> others = [];

    /// <summary>Reads the damaged database where it lies, with what its log holds, and the last good copy beside it.</summary>
    public static DatabaseRescue From(string path)
    {
        var rescue = new DatabaseRescue();
        using var damaged = TryOpen(path);
        using var lastGood = TryOpen(AtomicFile.LastGoodPath(path));
        foreach (var table in Tables.All)
            rescue.Read(table, damaged, lastGood);
        if (damaged != null)
            rescue.ReadOthers(damaged);
        return rescue;
    }

    /// <summary>Puts what was read in place of the fresh database's rows of the same tables, in one transaction.</summary>
    public void WriteInto(SQLiteConnection fresh) =>
        fresh.RunInTransaction(() =>
        {
            foreach (var (table, rows) in tables)
            {
                var mapping = fresh.GetMapping(table);
                fresh.DeleteAll(mapping);
                foreach (object row in rows)
                    fresh.InsertOrReplace(row, table);
            }
            foreach (var (making, name, rows) in others)
            {
                if (fresh.GetTableInfo(name).Count == 0)
                    fresh.Execute(making);
                foreach (var row in rows)
                {
                    string marks = string.Join(", ", row.Select(_ => "?"));
                    fresh.Execute($"insert or replace into \"{name}\" values ({marks})", row);
                }
            }
        });

    void ReadOthers(SQLiteConnection damaged)
    {
        var known = Tables.All.Select(table => table.Name).ToHashSet();
        List<Schema> found;
        try
        {
            found = damaged.Query<Schema>("select name, sql from sqlite_master where type = 'table'");
        }
        catch (SQLiteException)
        {
            return;
        }

        foreach (var table in found.Where(table => !known.Contains(table.name) && !table.name.StartsWith("sqlite_")))
        {
            var pass = StepAll(damaged, table.name);
            if (!pass.Complete)
                lost.Add(table.name);
            others.Add((table.sql, table.name, pass.Rows));
        }
    }

    static (List<object?[]> Rows, bool Complete) StepAll(SQLiteConnection connection, string table)
    {
        var rows = new List<object?[]>();
        if (raw.sqlite3_prepare_v2(connection.Handle, $"select * from \"{table}\"", out var statement) != raw.SQLITE_OK)
            return (rows, false);

        using (statement)
        {
            int result;
            int count = raw.sqlite3_column_count(statement);
            while ((result = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
                rows.Add([.. Enumerable.Range(0, count).Select(index => ValueAt(statement, index))]);
            return (rows, result == raw.SQLITE_DONE);
        }
    }

    sealed class Schema
    {
        public string name { get; set; } = "";
        public string sql { get; set; } = "";
    }

    void Read(Type table, SQLiteConnection? damaged, SQLiteConnection? lastGood)
    {
        var fromLastGood = lastGood != null ? RowsOf(lastGood, table, keep: null, tell: false) : null;
        var rows = damaged != null ? RowsOf(damaged, table, fromLastGood, tell: true) : null;
        // The player's record stands beside everything else: a table without it lost it.
        if (table == typeof(PlayerDataModel) && rows is { Rows.Count: 0 })
            rows = null;

        if (rows is { Complete: false } || rows == null && fromLastGood == null)
            lost.Add(table.Name);
        else if (rows == null)
            asLastKept.Add(table.Name);
        if ((rows ?? fromLastGood) is { } found)
            tables[table] = [.. found.Rows.Select(row => row.Made!)];
    }

    /// <summary>Every row that reads, from the first until a damaged one and from the last back to it.</summary>
    /// <param name="keep">The last good copy's rows of the table, to mend a value from by its row's key.</param>
    /// <returns>Nothing when the table is missing or cannot be read at all.</returns>
    /// <param name="tell">Whether a value set back is told; the last good copy's own are not.</param>
    Found? RowsOf(SQLiteConnection connection, Type table, Found? keep, bool tell)
    {
        var mapping = connection.GetMapping(table);
        var stored = Stored(connection, table.Name);
        if (stored.Count == 0)
            return null;

        var forward = Step(connection, mapping, stored, "asc");
        if (forward.Rows.Count == 0 && !forward.Complete)
            return null;

        var rows = forward.Rows;
        bool complete = forward.Complete;
        if (!complete)
        {
            // Past a damaged page the rows may still be read from the other end.
            var keys = rows.Select(row => row.Key).ToHashSet();
            rows.AddRange(Step(connection, mapping, stored, "desc").Rows.Where(row => !keys.Contains(row.Key)));
        }

        var kept = keep?.Rows.ToDictionary(row => row.Key, row => row.Values) ?? [];
        return new Found([.. rows.Select(row => Mend(mapping, row, kept.GetValueOrDefault(row.Key), tell))], complete);
    }

    static Pass Step(SQLiteConnection connection, TableMapping mapping, HashSet<string> stored, string order)
    {
        var columns = mapping.Columns.Where(column => stored.Contains(column.Name)).ToList();
        string names = string.Join(", ", columns.Select(column => $"\"{column.Name}\""));
        var rows = new List<RawRow>();
        var database = connection.Handle;
        if (
            raw.sqlite3_prepare_v2(
                database,
                $"select rowid, {names} from \"{mapping.TableName}\" order by rowid {order}",
                out var statement
            ) != raw.SQLITE_OK
        )
            return new([], Complete: false);

        using (statement)
        {
            int result;
            while ((result = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
            {
                var values = new Dictionary<string, object?>();
                for (int i = 0; i < columns.Count; i++)
                    values[columns[i].Name] = ValueAt(statement, i + 1);
                rows.Add(new(raw.sqlite3_column_int64(statement, 0), values));
            }
            return new(rows, Complete: result == raw.SQLITE_DONE);
        }
    }

    static object? ValueAt(sqlite3_stmt statement, int index) =>
        raw.sqlite3_column_type(statement, index) switch
        {
            raw.SQLITE_INTEGER => raw.sqlite3_column_int64(statement, index),
            raw.SQLITE_FLOAT => raw.sqlite3_column_double(statement, index),
            raw.SQLITE_TEXT => raw.sqlite3_column_text(statement, index).utf8_to_string(),
            raw.SQLITE_BLOB => raw.sqlite3_column_blob(statement, index).ToArray(),
            _ => null,
        };

    /// <summary>A row made from what was read, each value that cannot be set back to its last good one, or to nothing.</summary>
    RawRow Mend(TableMapping mapping, RawRow row, Dictionary<string, object?>? lastGood, bool tell)
    {
        var made = Activator.CreateInstance(mapping.MappedType)!;
        var values = new Dictionary<string, object?>();
        foreach (var column in mapping.Columns)
        {
            object? value = row.Values.GetValueOrDefault(column.Name);
            if (!Fits(mapping.MappedType, column, value))
            {
                if (tell && !mended.Contains(mapping.TableName))
                    mended.Add(mapping.TableName);
                object? kept = lastGood?.GetValueOrDefault(column.Name);
                value = Fits(mapping.MappedType, column, kept) ? kept : null;
            }
            values[column.Name] = value;
            column.SetValue(made, Converted(column.ColumnType, value));
        }
        return new(row.Key, values) { Made = made };
    }

    /// <summary>A whole number for a whole-number column, within its range; text or nothing for a text column.</summary>
    static bool Fits(Type table, TableMapping.Column column, object? value) =>
        value switch
        {
            null => true,
            long whole when column.ColumnType == typeof(int) => whole is >= int.MinValue and <= int.MaxValue
                && (whole >= 0 || !ValueRanges.IsCount(table, column.Name)),
            string when column.ColumnType == typeof(string) => true,
            long or double when column.ColumnType == typeof(string) => true,
            _ => false,
        };

    static object? Converted(Type type, object? value) =>
        value switch
        {
            null => type == typeof(int) ? 0 : null,
            long whole when type == typeof(int) => (int)whole,
            long or double when type == typeof(string) => Convert.ToString(
                value,
                System.Globalization.CultureInfo.InvariantCulture
            ),
            _ => value,
        };

    static HashSet<string> Stored(SQLiteConnection connection, string table)
    {
        try
        {
            return [.. connection.GetTableInfo(table).Select(column => column.Name)];
        }
        catch (SQLiteException)
        {
            return [];
        }
    }

    static SQLiteConnection? TryOpen(string path)
    {
        if (!File.Exists(path))
            return null;

        // Read only, so that what is set aside is what was found; a log beside it is read with it.
        foreach (var flags in (SQLiteOpenFlags[])[SQLiteOpenFlags.ReadOnly, SQLiteOpenFlags.ReadWrite])
        {
            try
            {
                var connection = new SQLiteConnection(path, flags, storeDateTimeAsTicks: false);
                connection.ExecuteScalar<int>("select count(*) from sqlite_master");
                return connection;
            }
            catch (SQLiteException)
            {
                // Not a database at all, or one whose log cannot be read without writing.
            }
        }
        return null;
    }

    sealed record RawRow(long Key, Dictionary<string, object?> Values)
    {
        public object? Made { get; init; }
    }

    sealed record Pass(List<RawRow> Rows, bool Complete);

    sealed record Found(List<RawRow> Rows, bool Complete);
}
