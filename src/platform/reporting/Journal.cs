using System.Text.Json;

namespace Quintar.Platform.Reporting;

/// <summary>Where the stand-ins' reports end up: one line of JSON each, in the save folder.</summary>
public static class Journal
{
    public const string FileName = StandIn.Folder + "analytics.jsonl";
    const long MostBytesInFile = 1 << 20;

    static string FilePath => SaveFolder.PathOf(FileName);

    /// <summary>Oldest first, once the lines under way are written.</summary>
    public static List<JournalEntry> Read()
    {
        FilesAside.Settle();
        return File.Exists(FilePath)
            ?
            [
                .. File.ReadLines(FilePath)
                    .Select(line => JsonSerializer.Deserialize(line, PlatformJson.Web.JournalEntry)!),
            ]
            : [];
    }

    internal static void Write(string service, string name, params (string Key, object? Value)[] values)
    {
        var entry = new JournalEntry(Clock.Now, service, name, []);
        foreach (var (key, value) in values)
            entry.Values[key] = $"{value}";

        // The line is made and added beside the frames, after the files that the stand-ins wrote before it.
        string path = FilePath;
        FilesAside.Run(() => Append(path, entry, name));
    }

    static void Append(string path, JournalEntry entry, string name)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file is { Exists: true, Length: > MostBytesInFile })
                file.MoveTo($"{path}.old", overwrite: true);
            OwnerOnly.Append(path, JsonSerializer.Serialize(entry, PlatformJson.Web.JournalEntry) + "\n");
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            Log.Warn($"The event {name} was dropped: {exception.Message}");
        }
    }
}
