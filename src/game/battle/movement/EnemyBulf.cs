namespace Quintar.Game.Battle.Movement;

/// <summary>Percentages that apply to every enemy of a battle.</summary>
public sealed class EnemyBulf
{
    public float speedBulf;
    public float damageBulf;
    public float armorBulf;

    /// <summary>Lowers the damage that enemies take.</summary>
    public float damageDebuf;

    public static EnemyBulf GetInstance() => Shared<EnemyBulf>.GetOrCreate(() => new());

    public void ResetBulf() => speedBulf = damageBulf = armorBulf = damageDebuf = 0;
}
