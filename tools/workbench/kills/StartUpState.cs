using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quintar.Platform.Backend;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Kills;

/// <summary>What the game holds once it has started on a save: every stored row, the three files and the prefs.</summary>
static class StartUpState
{
    static readonly JsonSerializerOptions format = new() { IncludeFields = true };

    /// <summary>
    /// What the game notes for itself: how long it was played, which hint was shown, how it signed in, the token that
    /// the push service hands each start, and the flags that each pass of the title sets afresh.
    /// </summary>
    static readonly string[] bookkeeping =
    [
        "TimeOnline",
        "PushToken",
        "FirstPlay",
        "player_happy",
        "Show_later",
        "save_language",
        "ShowMapTutorial",
        "Facebook_Logged",
        "firebase_login_type",
        "firebase_uid",
    ];

    static readonly Regex lastPlay = new("\"lastTimePlay\":\"[^\"]*\",?");

    static readonly string[] files =
    [
        VediraDeriRuriVizuruz.USER_DATA_PATH,
        VediraDeriRuriVizuruz.TREASURE_DATA_PATH,
        VediraDeriRuriVizuruz.CITY_TAX_DATA_PATH,
    ];

    /// <summary>
    /// The push inbox, which keeps a message until the game says that its gift is saved. The store's unconfirmed
    /// purchases are left out: one paid for and not yet granted is delivered again at the next start, which a start
    /// that reads the save alone does not see.
    /// </summary>
    static readonly string[] outside = [LocalPush.FileName];

    /// <summary>Starts the game on the folder, reads the whole save as start-up does, and describes it a line a thing.</summary>
    public static string Of(string folder, int seed)
    {
        using var game = new Driver(folder, seed);
        game.Prepare();
        PlayerState.Load();
        VediraDeriRuriVizuruz.EnsureLoaded();
        if (SaveFolder.Notices.Count > 0)
            throw new DriveException($"The start says: {string.Join(' ', SaveFolder.Notices)}");

        var state = new StringBuilder();
        var connection = PlayerManager.GetInstance().ds._connection;
        foreach (var table in Tables.All)
        {
            var mapping = connection.GetMapping(table);
            foreach (object row in connection.Query(mapping, $"select * from \"{mapping.TableName}\" order by rowid"))
                state.AppendLine($"{mapping.TableName} {JsonSerializer.Serialize(row, table, format)}");
        }
        foreach (string file in files.Concat(outside))
        {
            string path = SaveFolder.PathOf(file);
            state.AppendLine($"{file} {(File.Exists(path) ? File.ReadAllText(path) : "none")}");
        }

        string prefs = SaveFolder.PathOf(Prefs.FileName);
        if (File.Exists(prefs))
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(prefs))!;
            foreach (var (key, value) in values.Where(pair => !bookkeeping.Contains(pair.Key)))
                state.AppendLine($"{Prefs.FileName} {key} = {value}");
        }

        // Rows that were replaced come back in another order; the time of the last play is noted now and then.
        return string.Join(
            '\n',
            state.ToString().Split('\n').Select(line => lastPlay.Replace(line, "")).Order(StringComparer.Ordinal)
        );
    }

    /// <summary>The lines of one state that the other lacks, for the message of a failure.</summary>
    public static string Difference(string expected, string found)
    {
        var (wanted, held) = (expected.Split('\n'), found.Split('\n'));
        if (wanted.ToHashSet().SetEquals(held))
            return "the same lines, some of them twice: "
                + string.Join('\n', held.CountBy(line => line).Where(line => line.Value > 1).Select(line => line.Key));

        return string.Join(
            '\n',
            wanted.Except(held).Select(line => $"- {line}").Concat(held.Except(wanted).Select(line => $"+ {line}"))
        );
    }
}
