namespace Quintar.Game.Data.Quests;

/// <summary>A chain of steps, each with its rewards. The enumerations give a step's target its meaning.</summary>
public sealed class QuestModel
{
    public enum GatherQuestTarget
    {
        Heroes,
        Allies,
        Stars,
    }

    public enum UsingQuestTarget
    {
        Coin,
        Gem,
    }

    public enum DevEvolveQuestTarget
    {
        Heroes,
        Allies,
    }

    public enum UpgradeQuestTarget
    {
        Heroes,
        Allies,
        Items,
        Castle,
        Skill,
    }

    public enum ShopQuestTarget
    {
        Something,
        Coin,
        Gem,
    }

    public enum ShopQuestAction
    {
        Buy,
        Sell,
    }

    public int id;
    public string name = "";
    public string description = "";
    public QuestSequenceType SequenceType;
    public List<QuestTypeModel> listQuestType = [];

    /// <summary>The id for a step that is added next.</summary>
    public int GetUniqueQuestTypeID() => listQuestType.Select(step => step.Id).DefaultIfEmpty().Max() + 1;
}
