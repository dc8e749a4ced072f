namespace Quintar.Workbench.Campaign;

/// <summary>Every battle the bot fought, and the figures that say how the campaign paces.</summary>
public sealed class CampaignJournal
{
    /// <summary>The bot gives up after this many losses in a row, as a player would put the game down.</summary>
    public const int LossesThatStop = 6;

    public sealed record Battle(int Level, bool Won, float Seconds, int Stars, float SquadLevel, float HeapMb);

    /// <summary>One line for each level cleared.</summary>
    public sealed record LevelRow(int Level, int Tries, float Seconds, int Stars, float SquadLevel);

    public List<Battle> Battles { get; } = [];
    public int DaysMoved { get; set; }
    public int LossesInARow { get; private set; }
    public bool IsStopped => LossesInARow >= LossesThatStop;

    public void Note(int level, bool won, float seconds, int stars, float squadLevel)
    {
        Battles.Add(new Battle(level, won, seconds, stars, squadLevel, LiveHeapMb()));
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
                tries.Last().SquadLevel
            ));

    public int Cleared => Rows().Count();

    public int MostTries => Rows().Select(row => row.Tries).DefaultIfEmpty(0).Max();

    public float MedianSeconds
    {
        get
        {
            var seconds = Battles.Select(battle => battle.Seconds).Order().ToList();
            return seconds.Count == 0 ? 0 : (seconds[(seconds.Count - 1) / 2] + seconds[seconds.Count / 2]) / 2;
        }
    }

    /// <summary>The first level that took more than one try, or 0.</summary>
    public int FirstRetry => Rows().FirstOrDefault(row => row.Tries > 1)?.Level ?? 0;

    /// <summary>How many cleared levels ended with 1, 2 and 3 stars.</summary>
    public int[] StarCounts => [.. Enumerable.Range(1, 3).Select(stars => Rows().Count(row => row.Stars == stars))];

    /// <summary>What the game holds after a full collection, in megabytes: it should stay flat over the campaign.</summary>
    static float LiveHeapMb() => GC.GetTotalMemory(forceFullCollection: true) / (1024f * 1024f);

    /// <summary>The most that the game held after a battle of each zone played, in whole megabytes.</summary>
    public int[] HeapMbByZone =>
        [
            .. Battles
                .GroupBy(battle => (battle.Level - 1) / LevelModel.StagesInZone)
                .OrderBy(zone => zone.Key)
                .Select(zone => (int)MathF.Round(zone.Max(battle => battle.HeapMb))),
        ];

    /// <summary>The level at which six losses in a row stopped the bot, or 0.</summary>
    public int StoppedAt => IsStopped ? Battles[^1].Level : 0;
}
