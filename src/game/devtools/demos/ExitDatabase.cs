/*
 * Runs a short database demonstration when the component starts and reports each step to DemoLog.
 * Open creates the sample table only when the file is new, and the connection is then kept in ds
 * until the component is destroyed. As the file outlasts the run, rows added by earlier starts are
 * listed again.
 */
using SQLite;

namespace Quintar.Game.Devtools.Demos;

/// <summary>
/// Shows the database at work on a small table of its own: lists it, searches it, adds a row and reads it back. The
/// demo file lies in the save folder, made with its sample rows the first time.
/// </summary>
public sealed class ExitDatabase : Behaviour
{
    public const string DatabaseName = "existing.db";
    const string SampleName = "Tom";
    const string NewName = "Johnny";

    /// <summary>
    /// Null until OnStarted; GetPersons and the public CreateDB allow for that.
    /// </summary>
    public SQLiteConnection? ds;

    protected override void OnStarted()
    {
        ds = Open();
        foreach (var person in GetPersons())
            DemoLog.Write(person.ToString());
        DemoLog.Write($"Searching for {SampleName}");
        // The condition is turned into SQL by the library, so it must stay an expression that it
        // can translate.
        foreach (var person in ds.Table<Person>().Where(row => row.Name == SampleName))
            DemoLog.Write(person.ToString());
        // Each start adds one more row: the 4 samples become 5 after the first start and 6 after
        // the second.
        ds.Insert(
            new Person
            {
                Name = NewName,
                Surname = "Mnemonic",
                Age = 21,
            }
        );
        DemoLog.Write("New person has been created");
        DemoLog.Write(ds.Table<Person>().FirstOrDefault(row => row.Name == NewName)?.ToString() ?? "");
    }

    protected override void OnDestroyed() => ds?.Dispose();

    static SQLiteConnection Open()
    {
        string path = SaveFolder.PathOf(DatabaseName);
        // Must be asked before the connection is made, since opening creates the file; asked
        // later, it would never be new and the samples would be left out.
        bool isNew = !File.Exists(path);
        var connection = new SQLiteConnection(path);
        if (isNew)
            CreateDB(connection);
        return connection;
    }

    /// <summary>
    /// Resets the open database to its sample rows; does nothing before it is opened.
    /// </summary>
    public void CreateDB()
    {
        if (ds != null)
            CreateDB(ds);
    }

    static void CreateDB(SQLiteConnection connection)
    {
        // Dropping first lets this run on a filled database too: the added rows are lost and just
        // the four samples remain.
        connection.DropTable<Person>();
        connection.CreateTable<Person>();
        connection.InsertAll(
            new[]
            {
                new Person
                {
                    Id = 1,
                    Name = "Tom",
                    Surname = "Perez",
                    Age = 56,
                },
                new Person
                {
                    Id = 2,
                    Name = "Fred",
                    Surname = "Arthurson",
                    Age = 16,
                },
                new Person
                {
                    Id = 3,
                    Name = "John",
                    Surname = "Doe",
                    Age = 25,
                },
                new Person
                {
                    Id = 4,
                    Name = "Roberto",
                    Surname = "Huertas",
                    Age = 37,
                },
            }
        );
    }

    public void CreateFishDataBase() { }

    /// <summary>
    /// ToList reads the rows at once, so later inserts do not alter a list already returned.
    /// Without a connection the result is empty, not null.
    /// </summary>
    public IEnumerable<Person> GetPersons() => ds?.Table<Person>().ToList() ?? [];
}
