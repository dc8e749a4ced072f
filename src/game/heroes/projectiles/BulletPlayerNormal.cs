using Quintar.Game.Battle.Enemies.Projectiles;

namespace Quintar.Game.Heroes.Projectiles;

/// <summary>
/// A pooled shot of the player's side. It flies straight at <see cref="speed"/> × 25 units a second, hurts what it
/// touches with its shooter's numbers, pierces as long as it has target units left, and goes back to its pool.
/// </summary>
public class BulletPlayerNormal : Behaviour
{
    const float BodyMoveFactor = 0.8f;
    const float BloodZ = -2;
    const float MissileRadius = 2;
    const float HitEffectSeconds = 2;
    const float SkillShotLifeAfterBorder = 4;
    public const string ProjectileChild = "Projectile";
    public const string TrailChild = "Trail";

    /// <summary>Times <see cref="velocity"/> in units a second.</summary>
    public float speed = 0.5f;
    public float damage = 5;
    public Vector3 direction;
    public float velocity = 25;
    public bool isHit;
    public HeroDataModel _heroDataModel = new();

    /// <summary>What the shot leaves behind it; a shot back from the pool starts a clean one.</summary>
    public Particles? _trail;
    public Vector2 _defaultScale = Vector2.One;
    public bool _isSkill;
    public bool _ignoreDespawnOnEnemy;
    public bool _useHitEffect;
    public Node? _projectileEffect;

    /// <summary>Shown where a hit lands.</summary>
    public Template? _hitEffect;
    public float _hitDuration;
    public HeroDamageType heroDamateType;
    public BulletType bulletType;
    public int numbTarget;
    public int startTarget;
    public BulletModel _bulletModel = new();
    public Body? _rigidbody2D;

    bool IsSkillShot => Node.Tag == Tags.Skill;

    public void ResetFromPool()
    {
        _projectileEffect?.SetActive(true);
        isHit = false;
        numbTarget = startTarget;
    }

    public void SetHeroDataModel(HeroDataModel stats)
    {
        _heroDataModel = stats;
        isHit = false;
        _trail?.Play();
        _projectileEffect?.SetActive(true);
        if (stats.GetHeroData() is { } hero)
            startTarget = hero.GetNumbTarget();
        numbTarget = startTarget;
    }

    /// <summary>Scales the direction to <see cref="velocity"/> in the plane and turns the shot along it; no direction means up.</summary>
    public virtual void SetDirection(Vector3 newDirection)
    {
        var flat = newDirection.XY();
        direction = flat.LengthSquared() > 0 ? newDirection * velocity / flat.Length() : Vector3.UnitY * velocity;
        Node.LocalRotation = Angle.FromUp(direction.XY());
    }

    public virtual void SetDirectionWithSpeed(Vector3 newDirection, float newSpeed)
    {
        speed = newSpeed;
        SetDirection(newDirection);
    }

    /// <summary>The damage of a hit, by the kind of shot.</summary>
    public virtual void OnAttackEnemy(Enemy enemy)
    {
        switch (bulletType)
        {
            case BulletType.Rocket:
                HurtAround(_bulletModel.rangeAoe);
                Node.Get<RocketBullet>()?.onHitTarget();
                break;
            case BulletType.Missile:
                HurtAround(MissileRadius);
                break;
            case BulletType.FrozenBeam:
                HurtAround(_bulletModel.rangeAoe);
                break;
            default:
                bool crit = enemy.AttachByHero(_heroDataModel, direction.XY(), _isSkill, false);
                SpillBlood(crit);
                break;
        }
    }

    public void HitEffect(Vector2 point)
    {
        if (_hitEffect == null)
            return;

        // The copy keeps its own timer: the shot is often gone long before the effect has played.
        var copy = Pools.Effects.Spawn(_hitEffect, point.WithZ());
        Pool.Despawn(copy, HitEffectSeconds);
        if (!Node.IsActive)
            Despawn();
    }

    public void HitTarget()
    {
        _projectileEffect?.SetActive(false);
        Despawn();
    }

    public void Despawn()
    {
        var rocket = Node.Get<RocketBullet>();
        if (!isHit)
        {
            numbTarget = startTarget;
            _projectileEffect?.SetActive(true);
            isHit = true;
            Node.LocalScale = _defaultScale;
        }

        Pool.Despawn(Node);
        rocket?.onHitTarget();
    }

    /// <summary>The homing rocket has reached its goal.</summary>
    public void BulletRocketExplore()
    {
        if (isHit)
            return;

        isHit = true;
        var at = Node.Point;
        HitEffect(_projectileEffect?.Point ?? at);
        if (_useHitEffect)
            HitTarget();
        else
            Despawn();
        HurtAround(_bulletModel.rangeAoe, at);
    }

    protected override void OnCreated()
    {
        _projectileEffect ??= Node.Children.FirstOrDefault(child => child.Name == ProjectileChild);
        _trail ??= Node.Children.FirstOrDefault(child => child.Name == TrailChild)?.Get<Particles>();
        ResetFromPool();
        _rigidbody2D = Node.Get<Body>();
    }

    protected override void OnPhysicsStep()
    {
        if (bulletType == BulletType.Rocket)
            return;

        var step = isHit ? Vector2.Zero : speed * direction.XY();
        if (_rigidbody2D != null)
            _rigidbody2D.Velocity = step * BodyMoveFactor;
        else
            Node.Point += step * Time.PhysicsStep;
    }

    protected override void OnContact(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Border:
                LeaveTheField();
                break;
            case Tags.Enemy when !isHit && other.Node.Get<Enemy>() is { } enemy:
                var point = ContactPoint(other);
                numbTarget -= enemy._curEnemy?.bulletBlock ?? 0;
                isHit = numbTarget <= 0;
                HitEffect(point);
                OnAttackEnemy(enemy);
                FlyOnOrEnd();
                break;
            case Tags.GasTank when !isHit && other.Node.Get<GasTankControl>() is { numbAttack: > 0 } tank:
                // A tank takes all that the shot had left, whatever it could still have pierced.
                tank.GasAttack();
                numbTarget = 0;
                isHit = true;
                HitEffect(ContactPoint(other));
                FlyOnOrEnd();
                break;
            case Tags.BossSkillBullet when !isHit && other.Node.Get<BigFireBall>() is { } fireBall:
                ShootDown(fireBall, ContactPoint(other));
                break;
        }
    }

    /// <summary>How the contact rule sends a spent shot back; a variant may go back its own way.</summary>
    protected virtual void EndByContact() => Despawn();

    void LeaveTheField()
    {
        if (!IsSkillShot)
        {
            EndByContact();
            return;
        }

        Node.Get<Collider>()?.Enabled = false;
        Pool.Despawn(Node, SkillShotLifeAfterBorder);
    }

    void ShootDown(BigFireBall fireBall, Vector2 point)
    {
        isHit = true;
        fireBall.AttachByHero(_heroDataModel, direction.XY(), _isSkill, false);
        SpawnBlood(PrefabsInGame.GetInstance().prefabsEnemyHitBlood);
        HitEffect(point);
        if (IsSkillShot || _ignoreDespawnOnEnemy)
            isHit = false;
        else
            End();
    }

    void FlyOnOrEnd()
    {
        if (IsSkillShot || _ignoreDespawnOnEnemy || numbTarget >= 1)
            isHit = false;
        else
            End();
    }

    void End()
    {
        if (_useHitEffect)
            HitTarget();
        else
            EndByContact();
    }

    void HurtAround(float radius) => HurtAround(radius, Node.Point);

    // The blasts' lists, kept for a crowd, rather than one grown by every new shot at its first blast.
    void HurtAround(float radius, Vector2 center) => SkillHits.Circle(center, radius, _heroDataModel);

    void SpillBlood(bool crit)
    {
        var registry = PrefabsInGame.GetInstance();
        SpawnBlood(crit ? registry.prefabsEnemyHeadShotBlood : registry.prefabsEnemyHitBlood);
    }

    void SpawnBlood(Template? blood)
    {
        if (blood != null)
            Pools.Effects.Spawn(blood, Node.Point.WithZ(BloodZ));
    }

    /// <summary>The point of the other collider nearest to the visible shot.</summary>
    Vector2 ContactPoint(Collider other)
    {
        if (_projectileEffect == null)
            return other.Node.Point;

        var bounds = other.Shape.Bounds;
        return Vector2.Clamp(_projectileEffect.Point, bounds.Min, bounds.Max);
    }
}
