using System.Globalization;
using System.Text.Json;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Monkey;

/// <summary>No count that the player holds goes below nothing: the wallet, the cards, the keys, any number in the save.</summary>
static class NegativeCounts
{
    /// <summary>Columns that hold a key or a mark, where below nothing means none.</summary>
    static readonly HashSet<string> notCounts = ["PlayerQuestData.Value2"];

    /// <summary>What is in memory, which the next frame writes.</summary>
    public static void CheckHeld()
    {
        // Until start-up has read the save there is nothing to look at.
        if (Shared<GameDataManager>.Value?.playerData?._playerdata is not { } record)
            return;

        Check("coins", record.money);
        Check("gems", record.diamond);
        Check("stamina", record.stamina);
        Check("scrap", record.scrap);
        Check("research points", record.reSearchPoint);
        Check("raid tickets", record.raidTicket);
        Check("coin box keys", record.coinLootBox);
        Check("gem box keys", record.gemLootBox);
        if (Shared<VediraDeriRuriVizuruz>.Value is not { } files)
            return;

        foreach (var cards in files.userData.listHeroCardModel)
            Check($"cards of hero {cards.heroID}", cards.numbCard);
        foreach (var (box, keys) in files._treasureSaveData.treasureKey)
            Check($"keys of treasure {box}", keys);
    }

    /// <summary>Every number in every table of the player's database, and every whole number of the settings store.</summary>
    public static void CheckSaved()
    {
        Prefs.Save();
        string prefs = SaveFolder.PathOf(Prefs.FileName);
        if (File.Exists(prefs))
        {
            foreach (
                var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(prefs))
                    ?? []
            )
            {
                if (int.TryParse(value, CultureInfo.InvariantCulture, out int count))
                    Check($"the setting {key}", count);
            }
        }

        if (Shared<DataService>.Value is not { } store)
            return;

        var connection = store._connection;
        foreach (string table in connection.QueryScalars<string>("select name from sqlite_master where type = 'table'"))
        {
            var numbers = connection
                .Query<Column>($"select name, type from pragma_table_info('{table}')")
                .Where(column => column.type.ToLowerInvariant() is "integer" or "bigint" or "float" or "real")
                .Select(column => column.name)
                .Where(column => !notCounts.Contains($"{table}.{column}"))
                .ToList();
            foreach (string column in numbers)
            {
                int below = connection.ExecuteScalar<int>($"select count(*) from \"{table}\" where \"{column}\" < 0");
                if (below > 0)
                    throw new DriveException($"A negative count in the save: {table}.{column}, in {below} rows.");
            }
        }
    }

    static void Check(string what, int count)
    {
        if (count < 0)
            throw new DriveException($"A negative count: {what} is {count}.");
    }

    sealed class Column
    {
        public string name { get; set; } = "";
        public string type { get; set; } = "";
    }
}
