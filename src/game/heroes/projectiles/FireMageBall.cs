/*
 * Keeps the damage numbers given to Fire while LobbedShot runs the glide, landing and fade, and
 * deals them through Hurt for each contact that the base passes on.
 */
namespace Quintar.Game.Heroes.Projectiles;

/// <summary>A fire ball lobbed at a point, burning every enemy on screen that walks into its flames.</summary>
public class FireMageBall : LobbedShot
{
    const string Source = "No Info";
    static readonly Vector2 push = new(0.1f, 0.1f);

    public CharacterPassive _additionPassive = new();
    public float _damage;
    public DamageType _dmgType;

    public void Fire(Vector2 destination, float damage, DamageType dmgType, CharacterPassive additionPassive)
    {
        (_damage, _dmgType, _additionPassive) = (damage, dmgType, additionPassive);
        Glide(destination);
    }

    protected override void Hurt(Enemy enemy)
    {
        // The base has already ruled out dying enemies; one not yet shown takes neither damage nor
        // blood.
        if (!enemy._isShowOnScene)
            return;

        enemy.TakeDamage((int)_dmgType, _damage, push, _additionPassive, Source);
        if (PrefabsInGame.GetInstance().prefabsEnemyHitBlood is { } blood)
            Pools.Effects.Spawn(blood, Node.Point.WithZ(-2));
    }
}
