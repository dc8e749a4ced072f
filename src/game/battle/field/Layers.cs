namespace Quintar.Game.Battle.Field;

/// <summary>Collider layers. Enemies look for nothing, so that a crowd stays cheap: whatever concerns them looks for them.</summary>
public static class Layers
{
    public const int Nothing = 0;
    public const int Enemy = 1 << 1;
    public const int Castle = 1 << 2;

    /// <summary>Barriers and gas tanks.</summary>
    public const int Obstacle = 1 << 3;
    public const int Border = 1 << 4;
    public const int Shot = 1 << 5;
    public const int EnemyShot = 1 << 6;

    /// <summary>Auras, range sensors, traps and zones.</summary>
    public const int Sensor = 1 << 7;

    /// <summary>What the player can tap on the field.</summary>
    public const int Pickup = 1 << 8;

    public const int ShotTargets = Enemy | Obstacle | EnemyShot | Border;
    public const int EnemyShotTargets = Castle | Border;
}
