/*
 * Maps a table row to an object through SQLite attributes and formats it as one log line.
 */
using System.Globalization;
using SQLite;

namespace Quintar.Game.Devtools.Demos;

/// <summary>A row of the demo database's one table.</summary>
public sealed class Person
{
    /// <summary>
    /// The database numbers new rows itself, so Johnny, inserted without an Id, gets 5 after the
    /// four samples.
    /// </summary>
    [PrimaryKey, AutoIncrement]
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Surname { get; set; } = "";
    public int Age { get; set; }

    public override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "[Person: Id={0}, Name={1},  Surname={2}, Age={3}]",
            Id,
            Name,
            Surname,
            Age
        );
}
