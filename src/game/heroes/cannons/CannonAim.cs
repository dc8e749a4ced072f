namespace Quintar.Game.Heroes.Cannons;

/// <summary>How a cannon turns toward what it shoots at.</summary>
public static class CannonAim
{
    /// <summary>The length that a shot's direction is scaled to.</summary>
    public const float Reach = 25;

    /// <summary>The direction at the cannons' reach; with no direction at all, straight up the field.</summary>
    public static Vector3 Scaled(Vector3 direction)
    {
        var flat = direction.XY();
        return flat.LengthSquared() > 0 ? direction * Reach / flat.Length() : new Vector3(0, Reach, 0);
    }

    /// <summary>The turn that points a barrel, drawn pointing up, along the direction.</summary>
    public static float Turn(Vector3 direction) => Angle.FromUp(direction.XY());

    /// <summary>
    /// Sends one shell of the shot: a rocket leaves the weapon's body and homes in on the target, a bullet leaves the
    /// muzzle; the other kinds launch nothing. Frost and flame shells fly only from turrets.
    /// </summary>
    public static void Fire(CannonShot shot, Vector3 body, Vector3 muzzle, Vector3 direction, bool frostAndFlame)
    {
        switch (shot.bullet.bulletType)
        {
            case BulletType.Rocket:
                Home(Launch(shot.shell, body, direction, shot.bullet, shot.stats), shot.target);
                break;
            case BulletType.Pistol or BulletType.Smg or BulletType.Assault or BulletType.Sniper:
            case BulletType.FrozenBeam or BulletType.Flamethrower when frostAndFlame:
                Launch(shot.shell, muzzle, direction, shot.bullet, shot.stats);
                break;
        }
    }

    /// <summary>Pools a shell, aims it and gives it the weapon's numbers.</summary>
    public static BulletPlayerNormal? Launch(
        Template? shell,
        Vector3 at,
        Vector3 direction,
        BulletModel bullet,
        HeroDataModel stats
    )
    {
        if (shell == null)
            return null;

        var node = Pools.Bullets.Spawn(shell, at);
        var shot = node.Need<BulletPlayerNormal>();
        shot.SetDirectionWithSpeed(direction, bullet.speed);
        shot.SetHeroDataModel(stats);
        node.SetActive(true);
        shot._bulletModel = bullet;
        return shot;
    }

    /// <summary>A homing shell takes the target only if it can still be shot.</summary>
    public static void Home(BulletPlayerNormal? shot, Node? target)
    {
        if (shot?.Node.Get<RocketBullet>() is not { } rocket)
            return;

        var enemy = target?.Get<Enemy>();
        rocket.SetRocketTarget(Targets.IsTargetable(enemy) ? target : null);
    }
}
