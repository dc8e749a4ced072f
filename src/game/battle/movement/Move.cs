namespace Quintar.Game.Battle.Movement;

public enum Move
{
    Horizontal,
    LoopHorizontal,

    /// <summary>Always upwards; walkers use <see cref="LoopVertical"/>.</summary>
    Vertical,
    LoopVertical,
    ToPosition,
    ToPositionLoop,
    ToPositionLoopFromStart,
    FrogMove,

    /// <summary>From edge to edge.</summary>
    ZigZagMove,

    /// <summary>Slanting and straight stretches by turns.</summary>
    ZigZagMove2,
}
