namespace Quintar.Game.Heroes.Cannons;

/// <summary>The shells that the turrets fire, and the launcher's rocket, which flies straight up and bursts on what it meets.</summary>
public static class CannonShells
{
    const float FrostRadius = 0.3f;
    const float MissileRadius = 0.35f;

    /// <summary>A snowball that bursts over a crowd and slows it.</summary>
    public static readonly BulletTemplate Frost = new("FrostShell", Vfx.Frost, () =>
        Shell(BulletType.FrozenBeam, Vfx.Frost, FrostRadius, new SpriteView("effects/frost-ball") { Size = 0.8f })
    );

    /// <summary>Flies straight, so it has neither a body nor a homing head.</summary>
    public static readonly BulletTemplate Missile = new("LauncherMissile", Vfx.LargeExplosion, () =>
        Shell(BulletType.Missile, Vfx.LargeExplosion, MissileRadius, new SpriteView("effects/rocket") { Size = 0.9f })
    );

    /// <summary>The shell of a cannon, by the kind of shot it fires; none for those that launch nothing.</summary>
    public static Template? Of(BulletType type) =>
        type switch
        {
            BulletType.FrozenBeam => Frost,
            BulletType.Rocket => PlayerBullets.Rocket,
            BulletType.Pistol or BulletType.Smg or BulletType.Assault or BulletType.Sniper => PlayerBullets.Bullet,
            _ => null,
        };

    static Node Shell(BulletType type, Template hit, float radius, SpriteView look)
    {
        look.Layer = DrawLayers.Shots;
        return new Node("Shell")
            .With(
                Collider.Circle(radius, Layers.Shot, Layers.ShotTargets),
                new BulletPlayerNormal { bulletType = type, _hitEffect = hit }
            )
            .Holding(new Node(BulletPlayerNormal.ProjectileChild).With(look));
    }
}
