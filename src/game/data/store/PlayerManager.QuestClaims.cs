namespace Quintar.Game.Data.Store;

// Which quest steps were paid out, and the turn of the day.
public sealed partial class PlayerManager
{
    const char ClaimSeparator = '_';

    public List<string> _questClaimedData = [];
    public List<string> _dailyQuestClaimedData = [];

    public bool CheckQuestClaimState(bool isDaily, int questId, int childQuestId) =>
        (isDaily ? _dailyQuestClaimedData : _questClaimedData).Contains(ClaimKey(questId, childQuestId));

    public void AddQuestClaimList(int questId, int questChildId) =>
        Record.Quest = Claim(_questClaimedData, ClaimKey(questId, questChildId), Record.Quest);

    public void AddDailyQuestClaimList(int questId, int questChildId) =>
        Record.DailyQuest = Claim(_dailyQuestClaimedData, ClaimKey(questId, questChildId), Record.DailyQuest);

    public void UpdateQuestClaimList() => _questClaimedData = SplitClaims(Record.Quest);

    public void UpdateDailyQuestClaimList() => _dailyQuestClaimedData = SplitClaims(Record.DailyQuest);

    /// <summary>Loads the counters, starting their day afresh if the game was last played before today.</summary>
    public void UpdateQuestDatabase()
    {
        _questData = ds.Rows<PlayerQuestData>();
        if (Stamps.Read(Record.lastTimePlay) < _currentDate)
            ResetDailyCounters();
    }

    /// <summary>A new day: daily quests, today's statistics and every stage's plays start again.</summary>
    public void ResetDailyQuest()
    {
        _dailyQuestClaimedData.Clear();
        ResetDailyCounters();

        var stats = gameStatsDBModel;
        stats.todayBossKill = stats.todayenemyKill = stats.todayLevelPass = stats.todayLevelHardPass = 0;
        SaveGameStats();
        GameStageManager.GetInstance().ResetDailyPlay();
    }

    public void ResetQuestAsNew()
    {
        ds.DeleteAll<PlayerQuestData>();
        _questData.Clear();
        _questClaimedData.Clear();
        _dailyQuestClaimedData.Clear();
    }

    public void SaveQuestData(PlayerQuestData row) => ds.Enqueue(() => ds.Update(row));

    static string ClaimKey(int questId, int stepId) => $"{questId}.{stepId}";

    static List<string> SplitClaims(string? text) =>
        [.. (text ?? "").Split(ClaimSeparator, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>Lists the key, once, and returns the record's text with it.</summary>
    string? Claim(List<string> claimed, string key, string? text)
    {
        if (claimed.Contains(key))
            return text;

        claimed.Add(key);
        SavePlayerData();
        return string.IsNullOrEmpty(text) ? key : text + ClaimSeparator + key;
    }

    void ResetDailyCounters()
    {
        foreach (var counter in _questData)
        {
            counter.ResetDaily(GetCurrentDate());
            SaveQuestData(counter);
        }
    }
}
