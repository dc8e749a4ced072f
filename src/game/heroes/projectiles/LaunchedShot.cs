namespace Quintar.Game.Heroes.Projectiles;

/// <summary>What the shots launched with their own <c>Fire</c> share: a body to let go, and a bloody end on a hit.</summary>
public abstract class LaunchedShot : BulletPlayerNormal
{
    const float BloodZ = -2;
    const float BloodSeconds = 2;
    const float SkillShotLifeAfterBorder = 4;

    public Body? _rigid;

    /// <summary>Takes the numbers and the way to go, as a shot from a gun would.</summary>
    protected void Launch(Vector3 newDirection, HeroDataModel stats)
    {
        _heroDataModel = stats;
        isHit = false;
        SetDirection(newDirection);
    }

    /// <summary>Lets the body move freely again.</summary>
    protected void Release() => _rigid?.Enabled = true;

    /// <summary>A launch that also sets the size of the shot's round collider.</summary>
    protected void LaunchSized(Collider? collider, float radius, Vector3 newDirection, HeroDataModel stats)
    {
        Release();
        collider?.Radius = radius;
        Launch(newDirection, stats);
    }

    /// <summary>Off, body let go, and back in the pool.</summary>
    protected void Pooled()
    {
        Release();
        Node.SetActive(false);
        Pool.Despawn(Node);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _rigid = _rigidbody2D;
    }

    /// <summary>A skill shot flies on out of sight before it goes; any other is back in its pool at once.</summary>
    protected void OffTheField(Action backToPool)
    {
        if (Node.Tag != Tags.Skill)
        {
            backToPool();
            return;
        }

        Node.Get<Collider>()?.Enabled = false;
        Pool.Despawn(Node, SkillShotLifeAfterBorder);
    }

    /// <summary>The touched enemy takes the shot, and bleeds.</summary>
    protected void HurtTouched(Enemy enemy)
    {
        isHit = true;
        enemy.AttachByHero(_heroDataModel, direction.XY(), _isSkill, false);
        Bleed(Node.Point);
    }

    /// <summary>The hit shows where the shot met the enemy, and the shot ends by its own rule.</summary>
    protected void EndOnEnemy(Collider other, Action despawn)
    {
        HitEffect(NearestPointOf(other));
        if (_useHitEffect)
            HitTarget();
        else
            despawn();
    }

    public static void Bleed(Vector2 at)
    {
        if (PrefabsInGame.GetInstance().prefabsEnemyHitBlood is not { } blood)
            return;

        var splat = Pools.Effects.Spawn(blood, at.WithZ(BloodZ));
        if (splat.Get<AutoDestroy>() is { } timer)
            timer.StartDespawn(Pools.EffectsName, BloodSeconds);
        else
            Pool.Despawn(splat, BloodSeconds);
    }

    /// <summary>The point of the other collider nearest to the visible shot.</summary>
    protected Vector2 NearestPointOf(Collider other)
    {
        var from = _projectileEffect?.Point ?? Node.Point;
        var bounds = other.Shape.Bounds;
        return Vector2.Clamp(from, bounds.Min, bounds.Max);
    }
}
