namespace Quintar.Game.Data.Quests;

/// <summary>One step of a quest.</summary>
public sealed class QuestTypeModel
{
    public int Id;
    public QuestType questType;

    /// <summary>The amount asked for.</summary>
    public int RequestValue1;

    /// <summary>The evolution rank to reach, or whether to buy or sell.</summary>
    public int RequestValue2;

    /// <summary>An enemy's id, a level's number, a box's type, or one of the targets in <see cref="QuestModel"/>.</summary>
    public int TargetID;
    public List<QuestBonusItem> RewardItems = [];
}
