namespace Quintar.Game.Data.Player;

/// <summary>What screens can listen to, for as long as they exist, to follow the player's state.</summary>
public sealed class PlayerEvents
{
    /// <summary>Something was counted, or gathered, that quests of this type ask for.</summary>
    public event Action<QuestType>? QuestProgressed;

    public static PlayerEvents Instance => Shared<PlayerEvents>.GetOrCreate(() => new());

    internal void RaiseQuestProgressed(QuestType type) => Log.Guard(QuestProgressed, type);
}
