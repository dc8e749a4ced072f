namespace Quintar.Game.Battle.Field;

/// <summary>Something placed on the field that enemies stop at and beat down: a barrier or a gas tank.</summary>
public interface IObstacle
{
    /// <summary>Common enemies walk on at once; a boss stays until the obstacle's node is gone.</summary>
    bool IsWornOut { get; }

    void EnemyAttack(float damage);
}
