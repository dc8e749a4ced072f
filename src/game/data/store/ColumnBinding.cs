using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quintar.Game.Data.Store;

/// <summary>One column of a row: its property read and bound to a kept statement's parameter, with no box.</summary>
abstract class ColumnBinding
{
    /// <summary>
    /// Every row is a class, so each row's columns run the code made once for all classes; these keep it in the native
    /// build, where no code is made in play.
    /// </summary>
    static readonly ColumnBinding[] sharedByEveryRow =
    [
        new WholeColumn<object>(_ => 0),
        new TextColumn<object>(_ => ""),
    ];

    public abstract void Bind(KeptStatement statement, int index, object row);

    /// <returns>Absent for a kind of column that is not bound here, whose table is saved through the connection.</returns>
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Rows are classes; see sharedByEveryRow.")]
    public static ColumnBinding? Of(Type row, PropertyInfo property)
    {
        var kind =
            property.PropertyType == typeof(int) ? typeof(WholeColumn<>)
            : property.PropertyType == typeof(string) ? typeof(TextColumn<>)
            : null;
        if (kind == null || row.IsValueType || property.GetMethod is not { } read)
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
