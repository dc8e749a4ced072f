using System.Reflection;

namespace Quintar.Game.Data.Store;

/// <summary>One column of a row: its property read and bound to a kept statement's parameter, with no box.</summary>
abstract class ColumnBinding
{
    public abstract void Bind(KeptStatement statement, int index, object row);

    /// <returns>Absent for a kind of column that is not bound here, whose table is saved through the connection.</returns>
    public static ColumnBinding? Of(Type row, PropertyInfo property)
    {
        var kind =
            property.PropertyType == typeof(int) ? typeof(WholeColumn<>)
            : property.PropertyType == typeof(string) ? typeof(TextColumn<>)
            : null;
        if (kind == null || property.GetMethod is not { } read)
            return null;

        var reader = read.CreateDelegate(typeof(Func<,>).MakeGenericType(row, property.PropertyType));
        return (ColumnBinding)Activator.CreateInstance(kind.MakeGenericType(row), reader)!;
    }
}

sealed class WholeColumn<TRow>(Func<TRow, int> read) : ColumnBinding
{
    public override void Bind(KeptStatement statement, int index, object row) => statement.Bind(index, read((TRow)row));
}

sealed class TextColumn<TRow>(Func<TRow, string?> read) : ColumnBinding
{
    public override void Bind(KeptStatement statement, int index, object row) => statement.Bind(index, read((TRow)row));
}
