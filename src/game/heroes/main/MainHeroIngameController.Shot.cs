namespace Quintar.Game.Heroes.Main;

public partial class MainHeroIngameController
{
    const float AimedRayLength = 15;
    const float ManualRayLength = 20;
    const float ShotDelay = 0.05f;
    const float BlastHitSeconds = 0.1f;
    const float BlastLingerSeconds = 1;
    const float HitEffectSeconds = 2;

    /// <summary>Fires the worn gun. The attack clip's event calls it.</summary>
    public virtual void SpinAttackEndEvent()
    {
        _heroDataModel.bonusDamage = bonusDamage;
        if (_heroDataModel.GetHeroData()?.GetWeaponModel() is not { } bullet)
            return;

        if (IsAimed(bullet.bulletType, out bool throughFront) && !InGameAreaClick.IsHeld)
            aimedShots.Fire(this, throughFront);
        else
            Rerun(WeaponShoot(bullet));
        SoundManager.GetInstance().PlaySound(bullet.audioShoot);
        if (gunShootFX != null && bullet.bulletType is not (BulletType.Rocket or BulletType.Missile))
            Pools.Effects.Spawn(
                gunShootFX,
                bulletStartPos.Position,
                Angle.FromUp(attackDirection),
                bulletStartPos.Parent
            );
    }

    /// <summary>The shot of the gun, for the caller to run: steps kept from shot to shot.</summary>
    public virtual Steps WeaponShoot(BulletModel? bulletModel) => (gunShot ??= new GunShot(this)).Of(bulletModel);

    /// <summary>A shot along the held pointer: it hits whatever enemy the line meets first, or nothing.</summary>
    public IEnumerator<Wait> ShootManual()
    {
        var struck = Overlap.Ray(bulletStartPos.Point, attackDirection, ManualRayLength, Layers.Enemy);
        if (struck.Count == 0)
            yield break;

        // Something on the enemies' layer that is no enemy stops the shot without a mark.
        if (struck[0].Collider.Node.Get<Enemy>() is not { } enemy)
            yield break;

        var point = Targets.CenterOf(enemy);
        ShowHitEffect(point);
        if (!Targets.IsTargetable(enemy))
            yield break;

        bool crit = enemy.AttachByHero(_heroDataModel, false);
        yield return Wait.Seconds(ShotDelay);
        ShowBlood(enemy, point, crit);
    }

    /// <summary>The spread of a shotgun, which stings whatever it covers for a moment: kept steps, one for each blast in the air.</summary>
    public Steps ShowBulletShotGun(Node blast) => blastLives.Idle().Of(blast);

    public void DespawnHitEffect(Node hitEffect) => Pool.Despawn(hitEffect, HitEffectSeconds);

    void Blast()
    {
        if (SpawnBullet(0) is not { } blast)
            return;

        if (blast.Node.GetBelow<Collider>() is { } sting)
            sting.Enabled = true;
        Rerun(ShowBulletShotGun(blast.Node));
    }

    void Rocket(BulletModel bulletModel)
    {
        if (SpawnBullet(_heroData.GetBulletSpeed()) is not { } rocket)
            return;

        rocket._bulletModel = bulletModel;
        rocket.Node.Get<RocketBullet>()?.SetRocketTarget(Targets.IsTargetable(targetEnemy) ? targetEnemy.Node : null);
    }

    static bool IsAimed(BulletType type, out bool throughFront)
    {
        throughFront = type is BulletType.Pistol or BulletType.Smg or BulletType.Assault;
        return throughFront || type == BulletType.Sniper;
    }

    /// <summary>A bullet on the target; with <paramref name="throughFront"/> an enemy in the line of fire takes it instead.</summary>
    void Aimed(bool throughFront)
    {
        if (InGameAreaClick.IsHeld)
            Run(ShootManual());
        else
            aimedShots.Fire(this, throughFront);
    }

    /// <summary>The aimed shot's two moments: it strikes a little after it leaves the gun, and bleeds a little later.</summary>
    bool Strike(bool throughFront, out Enemy struck, out Vector2 point, out bool crit)
    {
        (struck, point, crit) = (null!, default, false);
        if (!Targets.IsTargetable(targetEnemy))
            return false;

        struck = throughFront ? FrontEnemy(targetEnemy) : targetEnemy;
        crit = struck.AttachByHero(_heroDataModel, false);
        point = Targets.CenterOf(struck);
        ShowHitEffect(point);
        return true;
    }

    readonly List<RayHit> frontLine = [];

    /// <summary>The first enemy that a line to the target meets, if it can be shot; else the target.</summary>
    Enemy FrontEnemy(Enemy target)
    {
        var from = bulletStartPos.Point;
        var struck = Overlap.Ray(from, target.Node.Point - from, AimedRayLength, Layers.Enemy, frontLine);
        return struck.Count > 0 && struck[0].Collider.Node.Get<Enemy>() is { } front && Targets.IsTargetable(front)
            ? front
            : target;
    }

    BulletPlayerNormal? SpawnBullet(float speed)
    {
        if (bulletPrefab == null)
            return null;

        var bullet = Pools.Bullets.Spawn(bulletPrefab, bulletStartPos.Position).Need<BulletPlayerNormal>();
        bullet.SetDirectionWithSpeed(attackDirection.WithZ(), speed);
        bullet.SetHeroDataModel(_heroDataModel);
        return bullet;
    }

    void ShowHitEffect(Vector2 point)
    {
        if ((bulletPrefab as BulletTemplate)?.HitEffect is not { } hit)
            return;

        DespawnHitEffect(Pools.Effects.Spawn(hit, point.WithZ(), FacingFromMuzzle(point)));
    }

    void ShowBlood(Enemy enemy, Vector2 point, bool crit)
    {
        var registry = PrefabsInGame.GetInstance();
        if ((crit ? registry.prefabsEnemyHeadShotBlood : registry.prefabsEnemyHitBlood) is not { } blood)
            return;

        Pools.Effects.Spawn(blood, point.WithZ(), FacingFromMuzzle(point), enemy.Node);
    }

    float FacingFromMuzzle(Vector2 point) => Angle.FromUp(point - bulletStartPos.Point);
}
