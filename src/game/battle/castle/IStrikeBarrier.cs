namespace Quintar.Game.Battle.Castle;

/// <summary>The barrier that hits back at whoever strikes the wall.</summary>
public interface IStrikeBarrier
{
    bool isActive { get; }

    /// <summary>The percentage of each blow that it returns.</summary>
    float damage { get; }
}
