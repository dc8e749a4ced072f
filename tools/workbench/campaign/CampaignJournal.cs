namespace Quintar.Workbench.Campaign;

/// <summary>Every battle the bot fought, and the figures that say how the campaign paces.</summary>
public sealed class CampaignJournal
{
    /// <summary>The bot gives up after this many losses in a row, as a player would put the game down.</summary>
    public const int LossesThatStop = 6;

    /// <summary>
    /// One battle: its level and outcome, the castle's health left in percent (0 for a loss), the squad's damage a
    /// second and its castle's health as the battle began, and the level's enemies' health in all.
    /// </summary>
    public sealed record Battle(
        int Level,
        bool Won,
        float Seconds,
        int Stars,
        float SquadLevel,
        float HeapMb,
        float CastleLeft = 0,
        float Power = 0,
        float Demand = 0
    );

    /// <summary>One line for each level cleared.</summary>
    public sealed record LevelRow(
        int Level,
        int Tries,
        float Seconds,
        int Stars,
        float SquadLevel,
        float CastleLeft = 0,
        float Power = 0,
        float Demand = 0
    );

    public List<Battle> Battles { get; } = [];
    public int DaysMoved { get; set; }
    public int LossesInARow { get; private set; }
    public bool IsStopped => LossesInARow >= LossesThatStop;

    public void Note(
        int level,
        bool won,
        float seconds,
        int stars,
        float squadLevel,
        float castleLeft = 0,
        float power = 0,
        float demand = 0
    )
    {
        Battles.Add(
            new Battle(level, won, seconds, stars, squadLevel, LiveHeapMb(), won ? castleLeft : 0, power, demand)
        );
        LossesInARow = won ? 0 : LossesInARow + 1;
    }

    public IEnumerable<LevelRow> Rows() =>
        Battles
            .GroupBy(battle => battle.Level)
            .Where(tries => tries.Last().Won)
            .Select(tries => new LevelRow(
                tries.Key,
                tries.Count(),
                tries.Last().Seconds,
                tries.Last().Stars,
                tries.Last().SquadLevel,
                tries.Last().CastleLeft,
                tries.Last().Power,
                tries.Last().Demand
            ));

    public int Cleared => Rows().Count();

    /// <summary>Whether any battle began with the squad above the first level.</summary>
    public bool SquadRose => Battles.Any(battle => battle.SquadLevel > 1);

    public int MostTries => Rows().Select(row => row.Tries).DefaultIfEmpty(0).Max();

    public float MedianSeconds => Median(Battles.Select(battle => battle.Seconds));

    /// <summary>The first level that took more than one try, or 0.</summary>
    public int FirstRetry => Rows().FirstOrDefault(row => row.Tries > 1)?.Level ?? 0;

    /// <summary>How many levels took more than one try.</summary>
    public int Retried => Rows().Count(row => row.Tries > 1);

    /// <summary>How many cleared levels ended with 1, 2 and 3 stars.</summary>
    public int[] StarCounts => [.. Enumerable.Range(1, 3).Select(stars => Rows().Count(row => row.Stars == stars))];

    /// <summary>The median of the castle's health left over the battles won in each zone played, in whole percent.</summary>
    public int[] CastleLeftByZone =>
        [
            .. Battles
                .Where(battle => battle.Won)
                .GroupBy(battle => ZoneOf(battle.Level))
                .OrderBy(zone => zone.Key)
                .Select(zone => (int)MathF.Round(Median(zone.Select(battle => battle.CastleLeft)))),
        ];

    /// <summary>What the game holds after a full collection, in megabytes: it should stay flat over the campaign.</summary>
    static float LiveHeapMb() => GC.GetTotalMemory(forceFullCollection: true) / (1024f * 1024f);

    /// <summary>The most that the game held after a battle of each zone played, in whole megabytes.</summary>
    public int[] HeapMbByZone =>
        [
            .. Battles
                .GroupBy(battle => ZoneOf(battle.Level))
                .OrderBy(zone => zone.Key)
                .Select(zone => (int)MathF.Round(zone.Max(battle => battle.HeapMb))),
        ];

    /// <summary>The level at which six losses in a row stopped the bot, or 0.</summary>
    public int StoppedAt => IsStopped ? Battles[^1].Level : 0;

    static int ZoneOf(int level) => (level - 1) / LevelModel.StagesInZone;

    static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
