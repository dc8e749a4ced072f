using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Kills;

/// <summary>
/// What the running game holds of the player, and so shows: the record and wallet, the heroes, allies and items, and
/// the three files' records, a line a thing. A start on the save must come to the same.
/// </summary>
static class ShownState
{
    static readonly JsonSerializerOptions format = new() { IncludeFields = true };

    /// <summary>The time of the last play is noted at every start.</summary>
    static readonly Regex lastPlay = new("\"lastTimePlay\":\"[^\"]*\",?");

    /// <summary>
    /// A start that finds a new player, one who has taken no step of the lessons and owns no hero, begins their record
    /// anew, with a guest name drawn afresh: what name such a record holds, no start keeps.
    /// </summary>
    static readonly Regex guestName = new("\"name\":\"[^\"]*\",?");

    public static string Now()
    {
        var held = new StringBuilder();
        held.AppendLine($"record {Record()}");
        foreach (var hero in PlayerState.Model.listMainHeroesDB.Values.OrderBy(row => row.charID))
            held.AppendLine($"hero {Json(hero)}");
        foreach (var ally in PlayerState.Model.listAllyHeroesDB.Values.OrderBy(row => row.indexHero))
            held.AppendLine($"ally {Json(ally)}");
        foreach (var item in PlayerState.Model.listAllItemsDB.Values.OrderBy(row => row.counterID))
            held.AppendLine($"item {item.counterID} {item.id} x{item.numb} level {item.level}");
        foreach (var box in LootBoxManager.GetInstance().listLootBoxDBModel.Values.OrderBy(row => row.id))
            held.AppendLine($"box {Json(box)}");
        var files = VediraDeriRuriVizuruz.instance;
        held.AppendLine($"cards and research {Json(files._userData)}");
        // A box that a screen has asked after holds a count of none in memory, which no file need hold.
        var keys = files._treasureSaveData;
        held.AppendLine($"keys {Json(keys.treasureKey.Where(held => held.Value != 0))}");
        held.AppendLine($"opened {Json(keys.numbOpenTreaSure.Where(opened => opened.Value != 0))}");
        held.AppendLine($"bar {keys.totalOpen} {keys.progressOpen} {keys.freeTreasureOpen}");
        held.AppendLine($"city tax {Json(files._cityTaxSaveData)}");
        return lastPlay.Replace(held.ToString(), "");
    }

    /// <summary>What a start on the copy of a folder holds, once it has read the whole save.</summary>
    public static string Of(string folder, int seed)
    {
        string started = $"{folder}-shown";
        SaveFolderCopy.Take(folder, started);
        try
        {
            using var game = new Driver(started, seed);
            game.Prepare();
            PlayerState.Load();
            VediraDeriRuriVizuruz.EnsureLoaded();
            return Now();
        }
        finally
        {
            Directory.Delete(started, recursive: true);
        }
    }

    static string Record()
    {
        string record = Json(PlayerState.Record);
        bool startsAnew =
            PlayerState.Record.Tutorial == TutorialSteps.FirstBattle && PlayerState.Model.listMainHeroesDB.Count == 0;
        return startsAnew ? guestName.Replace(record, "") : record;
    }

    static string Json<T>(T value) => JsonSerializer.Serialize(value, format);
}
