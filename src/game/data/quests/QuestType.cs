namespace Quintar.Game.Data.Quests;

/// <summary>What a quest step asks for. Saved counters store the names.</summary>
public enum QuestType
{
    Kill,
    CompleteStage,
    Gather,
    Using,
    Developement,
    Upgrade,
    Evovle,
    Chest,
    Shop,
    CompleteAllDaily,
    LuckySpin,
}
