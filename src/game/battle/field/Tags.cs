namespace Quintar.Game.Battle.Field;

/// <summary>What a collider's node is, for whatever touches it.</summary>
public static class Tags
{
    public const string Enemy = "Enemy";
    public const string Castle = "Castle";
    public const string Barrier = "Barrier";
    public const string GasTank = "BombGas";

    /// <summary>The frame around the view, where stray shots end.</summary>
    public const string Border = "Boder";

    /// <summary>A skill's projectile, which flies on through what it hits.</summary>
    public const string Skill = "Skill";

    /// <summary>An aura that hardens the enemies in it.</summary>
    public const string EnemyBuff = "EnemyBuff";

    /// <summary>The strip of the field where an enemy looses its one volley.</summary>
    public const string EnemySkill = "EnemySkill";

    /// <summary>An enemy's projectile that the heroes can shoot down.</summary>
    public const string BossSkillBullet = "BossSkillBullet";
}
