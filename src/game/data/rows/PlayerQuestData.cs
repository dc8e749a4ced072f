using SQLite;

namespace Quintar.Game.Data.Rows;

/// <summary>One quest counter: a lifetime total and the count of one day.</summary>
public sealed class PlayerQuestData
{
    public PlayerQuestData() { }

    public PlayerQuestData(QuestType type, int value1, int value2, int targetID, string? date = null) =>
        (Type, Value1, Value2, TargetID, DailyDate) = (type.ToString(), value1, value2, targetID, date);

    [PrimaryKey, Unique, AutoIncrement]
    public int questID { get; set; }

    /// <summary>The name of the <see cref="QuestType"/> counted.</summary>
    public string? Type { get; set; }

    /// <summary>The lifetime total.</summary>
    public int Value1 { get; set; }

    /// <summary>The second key: where money was spent, or whether a shop bought or sold.</summary>
    public int Value2 { get; set; }
    public int TargetID { get; set; }
    public string? DailyDate { get; set; }
    public int DailyCurrentValue { get; set; }

    public void ResetDaily(string date) => (DailyDate, DailyCurrentValue) = (date, 0);

    public void AddDaily(int value) => DailyCurrentValue = Counts.Add(DailyCurrentValue, value);
}
