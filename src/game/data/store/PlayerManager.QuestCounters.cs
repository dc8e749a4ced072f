/*
 * Counts what the player does towards quests and answers how far each count has come. The Save
 * methods go through AddToCounter, which finds or makes the row for a quest type, target and
 * second key, raises its lifetime and daily amounts and upserts it; the quest type is then
 * announced. Most Get methods sum matching rows through Total, while gathering, development and
 * stage-number queries read the player's current state or record. Both sides share _questData,
 * which UpdateQuestDatabase must fill first, or stored counters go unseen.
 */
using static Quintar.Game.Data.Quests.QuestModel;

namespace Quintar.Game.Data.Store;

// What the player has done, counted for the quests. Counters are written at once.
public sealed partial class PlayerManager
{
    /// <summary>
    /// Stands in Value2 for counters told apart by target alone. AddToCounter matches on it, so
    /// rows already saved with -1 would no longer be found if it changed.
    /// </summary>
    const int NoSecondKey = -1;

    public List<PlayerQuestData> _questData = [];

    public void SaveKillQuestData(IReadOnlyDictionary<int, int> killsByEnemy)
    {
        // The kills are counted as one batch and announced once after it, not once per enemy.
        ds.Write(() =>
        {
            foreach (var (enemyID, kills) in killsByEnemy)
                AddToCounter(QuestType.Kill, enemyID, NoSecondKey, kills);
        });
        AnnounceProgress(QuestType.Kill);
    }

    /// <param name="stageId">The level's number across the whole campaign.</param>
    public void SaveCompleteStage(int stageId) => Count(QuestType.CompleteStage, stageId, 1, secondKey: 0);

    public void SaveCurrentUsingQuest(UsingQuestTarget target, CurrencyDestination destination, int value) =>
        Count(QuestType.Using, (int)target, value, (int)destination);

    public void SaveCurrentUpgradeQuest(UpgradeQuestTarget target, int times) =>
        Count(QuestType.Upgrade, (int)target, times);

    public void SaveCurrentEvovleQuest(DevEvolveQuestTarget target, int times) =>
        Count(QuestType.Evovle, (int)target, times);

    public void SaveCurrentChestQuest(int targetId, int times) => Count(QuestType.Chest, targetId, times);

    public void SaveCurrentLuckySpinQuest(int targetId, int times) => Count(QuestType.LuckySpin, targetId, times);

    /// <summary>Counts the amount under its currency, and the deal itself under "something".</summary>
    public void SaveCurrentShopQuest(ShopQuestTarget target, ShopQuestAction action, int value1)
    {
        // AddToCounter announces nothing itself, so listeners hear only from Count below, when
        // both rows are up to date.
        AddToCounter(QuestType.Shop, (int)target, (int)action, value1);
        Count(QuestType.Shop, (int)ShopQuestTarget.Something, 1, (int)action);
    }

    /// <param name="targetID">An enemy's id, or 0 for all enemies.</param>
    public int GetCurrentKillQuest(QuestSequenceType type, int targetID) =>
        targetID > 0 ? Progress(type, QuestType.Kill, targetID) : Total(type, Counters(QuestType.Kill));

    /// <summary>The highest level cleared, numbered across the whole campaign.</summary>
    public int GetCurrentStageId() => Record.GetLevelNumber();

    /// <summary>
    /// The stageId matters only with moreTimes, which asks how often that stage was completed;
    /// otherwise the record's stageID is the answer.
    /// </summary>
    public int GetCurrentCompleteStage(int stageId, bool moreTimes) =>
        moreTimes ? Progress(QuestSequenceType.Complete, QuestType.CompleteStage, stageId) : Record.stageID;

    public int GetCurrentGatherQuest(GatherQuestTarget target) =>
        target switch
        {
            GatherQuestTarget.Heroes => PlayerState.Model.listMainCharacter.listCharacters.Count,
            GatherQuestTarget.Allies => PlayerState.Model.listSupportCharacter.listCharacters.Count,
            GatherQuestTarget.Stars => GameStageManager.GetInstance().TotalStar,
            _ => 0,
        };

    public int GetCurrentDevelopmentQuest(DevEvolveQuestTarget target, int rank)
    {
        var owned =
            target == DevEvolveQuestTarget.Heroes
                ? PlayerState.Model.listMainCharacter
                : PlayerState.Model.listSupportCharacter;
        // Counts characters owned now, not past evolutions: levels 1, 3 and 4 against rank 3 give
        // 2.
        return owned.listCharacters.Count(hero => hero.evolutionLevel >= rank);
    }

    public int GetCurrentUsingQuest(QuestSequenceType type, UsingQuestTarget target) =>
        Progress(type, QuestType.Using, (int)target);

    public int GetCurrentUpgradeQuest(QuestSequenceType type, UpgradeQuestTarget target) =>
        Progress(type, QuestType.Upgrade, (int)target);

    public int GetCurrentEvovleQuest(QuestSequenceType type, DevEvolveQuestTarget target) =>
        Progress(type, QuestType.Evovle, (int)target);

    public int GetCurrentChestQuest(QuestSequenceType type, int targetId) => Progress(type, QuestType.Chest, targetId);

    public int GetCurrentLuckySpinQuest(QuestSequenceType type, int targetId) =>
        Progress(type, QuestType.LuckySpin, targetId);

    /// <summary>
    /// Matches the action too, where Progress would add up the target's rows for all actions.
    /// </summary>
    public int GetCurrentShopQuest(QuestSequenceType type, ShopQuestTarget target, ShopQuestAction action) =>
        Total(type, Counters(QuestType.Shop).Where(row => row.TargetID == (int)target && row.Value2 == (int)action));

    void Count(QuestType counted, int targetID, int amount, int secondKey = NoSecondKey)
    {
        AddToCounter(counted, targetID, secondKey, amount);
        AnnounceProgress(counted);
    }

    void AddToCounter(QuestType counted, int targetID, int secondKey, int amount)
    {
        var counter = Counters(counted).FirstOrDefault(row => row.TargetID == targetID && row.Value2 == secondKey);
        if (counter == null)
            _questData.Add(counter = new PlayerQuestData(counted, 0, secondKey, targetID));

        counter.Value1 = Counts.Add(counter.Value1, amount);
        // Total takes a row into a daily sum only if it bears today's date.
        counter.DailyDate = GetCurrentDate();
        counter.AddDaily(amount);
        CloudMarks.MarkIf(ds.Upsert(counter), counter);
    }

    /// <summary>
    /// Rows hold the quest type as the enum member's name, so renaming a member, even to correct
    /// its spelling, would cut off the rows saved under the old name.
    /// </summary>
    IEnumerable<PlayerQuestData> Counters(QuestType counted) => _questData.Where(row => row.Type == counted.ToString());

    /// <summary>
    /// Ignores the second key: 50 used for one destination and 30 for another stand in two rows,
    /// and give 80.
    /// </summary>
    int Progress(QuestSequenceType type, QuestType counted, int targetID) =>
        Total(type, Counters(counted).Where(row => row.TargetID == targetID));

    int Total(QuestSequenceType type, IEnumerable<PlayerQuestData> counters)
    {
        string today = GetCurrentDate();
        // A row last counted on another day adds nothing to a daily sum, even if its daily value
        // was not reset. No matching rows give 0.
        var counts =
            type == QuestSequenceType.Daily
                ? counters.Where(row => row.DailyDate == today).Select(row => row.DailyCurrentValue)
                : counters.Select(row => row.Value1);
        return counts.Aggregate(0, Counts.Add);
    }

    static void AnnounceProgress(QuestType counted) => PlayerEvents.Instance.RaiseQuestProgressed(counted);
}
