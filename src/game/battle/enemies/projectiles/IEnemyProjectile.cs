namespace Quintar.Game.Battle.Enemies.Projectiles;

/// <summary>What an enemy's skill can throw at the castle.</summary>
public interface IEnemyProjectile
{
    float damage { get; set; }

    void SetDirection(Vector3 dir);
}
