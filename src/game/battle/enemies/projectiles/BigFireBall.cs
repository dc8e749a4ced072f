/*
 * Flies at the castle, but can be destroyed on the way. SetDirection launches it and clears isHit,
 * OnUpdate moves it while isHit is false, and OnContact ends the flight at the castle or the
 * border. AttachByHero wears down its blood instead, and at zero Burst hurts the enemies around
 * it. Every ending goes through Land, which returns the node to the pool.
 */
namespace Quintar.Game.Battle.Enemies.Projectiles;

/// <summary>A fire ball that the heroes can shoot down. Shot down, it bursts among the enemies instead.</summary>
public class BigFireBall : Behaviour, IEnemyProjectile
{
    const float BlastRadius = 3;
    const float BlastStun = 2;
    const float HitVolume = 0.5f;

    public Template? explorePrefabs;
    public float speed = 5;
    public float damage { get; set; } = 5;
    public float stun;

    /// <summary>Its own HP, whole again each time that it is thrown.</summary>
    public float blood;
    public Vector3 direction = new(0, -1, 0);
    public float velocity = Flight.Velocity;
    public bool isHit;

    float fullBlood;

    public void SetDirection(Vector3 dir)
    {
        isHit = false;
        direction = Flight.Aim(Node, dir, velocity);
    }

    /// <summary>A hero's shot on the ball.</summary>
    public virtual void AttachByHero(HeroDataModel? herodataModel, Vector2 direction, bool isSkill, bool ignoreFallback)
    {
        // A ball already shot down ignores further shots, so it cannot burst twice.
        if (blood <= 0)
            return;

        SoundManager.GetInstance().PlaySoundAtPoint(SoundManager.BeingHit, Node, HitVolume);
        if (herodataModel is not { } shot)
        {
            ZTHelper.DebugLog("_skillDataModel = null");
            return;
        }

        bool critical = ZTHelper.RandomPercent(shot.CritRate / 100);
        // This local hides the damage property, which stays what the castle would suffer. With
        // damage 40 and crit 50, a critical shot deals 40 + 40 * 50 / 100 = 60.
        float damage = critical ? shot.damage + shot.damage * shot.crit / 100 : shot.damage;
        blood -= damage;
        GamePlayController.instance?.ShowTextDamage((int)damage, critical, Node.Position);
        // The blast carries the damage of the last shot alone: with blood 50, two shots of 30
        // leave -10 and the burst deals 30.
        if (blood <= 0)
            Burst(damage);
    }

    /// <summary>
    /// Must be read before OnEnabled first runs, since that writes fullBlood back into blood.
    /// </summary>
    protected override void OnCreated() => fullBlood = blood;

    /// <summary>A ball from the pool would otherwise keep the damage of its last flight.</summary>
    protected override void OnEnabled() => blood = fullBlood;

    protected override void OnUpdate()
    {
        if (!isHit)
            Flight.Step(Node, speed, direction);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Castle)
        {
            CastleIngameController.GetInstance()?.EnemyAttack(damage, 0, null);
            Flight.Burst(explorePrefabs, Node);
            Land();
        }
        else if (other.Tag == Tags.Border)
        {
            Land();
        }
    }

    void Land()
    {
        Pool.Despawn(Node);
        // Stays set until the next SetDirection, so a reused ball does not move before it is
        // aimed.
        isHit = true;
    }

    void Burst(float damage)
    {
        Flight.Burst(explorePrefabs, Node);
        Land();
        foreach (var collider in Overlap.Circle(Node.Point, BlastRadius, Layers.Enemy))
        {
            if (collider.Tag == Tags.Enemy && collider.Node.Get<Enemy>() is { } enemy)
                enemy.AttachByHero(
                    new HeroDataModel
                    {
                        damage = damage,
                        stun = BlastStun,
                        percentEffect = 100,
                    },
                    true
                );
        }
    }
}
