namespace Quintar.Game.Battle.Movement;

/// <summary>The stretches of a zig-zag, named as the walker sees them: its left is the player's right.</summary>
public enum MoveZigZagType
{
    ZigZagUp,
    ZigZagLeft,
    ZigZagRight,
}
