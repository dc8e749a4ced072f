using SQLite;
using SQLitePCL;

namespace Quintar.Game.Data.Store;

/// <summary>
/// A statement compiled once and run again and again, with its parameters bound anew for each run: a save in the
/// middle of a fight then makes nothing, where a command built for each call makes its text, its list of parameters
/// and a box for every figure.
/// </summary>
sealed class KeptStatement : IDisposable
{
    /// <summary>An empty span would be bound as no pointer, which SQLite stores as null, not as an empty text.</summary>
    static readonly byte[] emptyText = [0];

    readonly sqlite3 database;
    readonly sqlite3_stmt statement;

    /// <exception cref="SQLiteException">The statement does not compile against the database as it is.</exception>
    public KeptStatement(SQLiteConnection connection, string sql)
    {
        database = connection.Handle;
        int result = raw.sqlite3_prepare_v2(database, sql, out statement);
        if (result != raw.SQLITE_OK)
            throw Failure(result);
    }

    /// <param name="index">From 1, in the order of the statement's marks.</param>
    public void Bind(int index, int value) => raw.sqlite3_bind_int(statement, index, value);

    public void Bind(int index, string? value)
    {
        if (value == null)
            raw.sqlite3_bind_null(statement, index);
        else if (value.Length == 0)
            raw.sqlite3_bind_text(statement, index, utf8z.FromSpan(emptyText));
        else
            raw.sqlite3_bind_text16(statement, index, value.AsSpan());
    }

    /// <summary>Runs the statement to its end, ready to run again.</summary>
    /// <returns>The rows that it changed.</returns>
    /// <exception cref="SQLiteException">What SQLite refused, as the connection's own commands tell it.</exception>
    public int Run()
    {
        int result = raw.sqlite3_step(statement);
        var failure = result is raw.SQLITE_DONE or raw.SQLITE_ROW ? null : Failure(result);
        raw.sqlite3_reset(statement);
        if (failure != null)
            throw failure;

        return raw.sqlite3_changes(database);
    }

    /// <summary>The key that the last insert gave its row.</summary>
    public long LastKey => raw.sqlite3_last_insert_rowid(database);

    public void Dispose() => statement.Dispose();

    SQLiteException Failure(int result) =>
        SQLiteException.New((SQLite3.Result)result, raw.sqlite3_errmsg(database).utf8_to_string());
}
