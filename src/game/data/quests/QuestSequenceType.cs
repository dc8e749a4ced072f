namespace Quintar.Game.Data.Quests;

public enum QuestSequenceType
{
    /// <summary>A story quest, counted over the player's whole life.</summary>
    Complete,
    Daily,
}
