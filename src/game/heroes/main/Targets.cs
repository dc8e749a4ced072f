using System.Diagnostics.CodeAnalysis;

namespace Quintar.Game.Heroes.Main;

/// <summary>What the heroes ask of an enemy before they shoot it.</summary>
public static class Targets
{
    /// <summary>There, active, with its collider on, alive and not hidden from aim.</summary>
    public static bool IsTargetable([NotNullWhen(true)] Enemy? enemy) =>
        enemy.Exists()
        && enemy.Node.IsActive
        && enemy.GetCollider() is { Enabled: true }
        && enemy.enemyStatus != EnemyStatus.Die
        && !enemy.IsInvisable();

    /// <summary>The middle of the enemy's figure, where shots are aimed and blood shows.</summary>
    public static Vector2 CenterOf(Enemy enemy) =>
        (enemy.Node.GetBelow<Skeleton>() ?? enemy.Node.GetBelow<Visual>()) is { } figure
            ? figure.Bounds.Center
            : enemy.Node.Point;
}
