/*
 * Builds the guns' projectiles and pairs guns with them. Each template is a recipe that makes a
 * fresh node from a collider, a BulletPlayerNormal and its visuals. ForWeapons keeps only the
 * items that are weapons and joins each item's ID to the template that Of picks for its bullet
 * type. The physics step of BulletPlayerNormal skips rockets, which carry a RocketBullet of their
 * own.
 */
namespace Quintar.Game.Heroes.Projectiles;

/// <summary>The projectiles of the heroes' guns, and which gun fires which.</summary>
public static class PlayerBullets
{
    const float BulletRadius = 0.18f;
    const float BlastWidth = 3.2f;
    const float BlastReach = 7;
    const float RocketRadius = 0.3f;

    /// <summary>A bullet that flies; instant shots borrow only its hit effect.</summary>
    public static readonly BulletTemplate Bullet = new(nameof(Bullet), ShotEffects.BulletHit, () =>
        Projectile(
                BulletType.Pistol,
                ShotEffects.BulletHit,
                Collider.Circle(BulletRadius, Layers.Shot, Layers.ShotTargets)
            )
            .Holding(Shown(new SpriteView("effects/tracer") { Size = 0.7f, Glow = 0.4f }))
    );

    /// <summary>A cone in front of the gun that stings everything in it for a moment.</summary>
    public static readonly BulletTemplate Blast = new(nameof(Blast), Vfx.HitSpark, () =>
    {
        // Shifted by half its reach, 3.5, the box starts at the node and ends 7 units up its own Y
        // axis, which SetDirection turns along the shot.
        var sting = Collider.Box(BlastWidth, BlastReach, Layers.Shot, Layers.Enemy, new Vector2(0, BlastReach / 2));
        // Built switched off, so the cone meets nothing until its collider is enabled.
        sting.Enabled = false;
        return Projectile(BulletType.Shotgun, Vfx.HitSpark, sting)
            .Holding(ShotEffects.Pellets.Build().Named("Projectile"));
    });

    /// <summary>A rocket that weaves to its target and bursts there.</summary>
    public static readonly BulletTemplate Rocket = new(nameof(Rocket), Vfx.SmallExplosion, () =>
        Projectile(
                BulletType.Rocket,
                Vfx.SmallExplosion,
                Collider.Circle(RocketRadius, Layers.Shot, Layers.ShotTargets)
            )
            .With(new Body(), new RocketBullet())
            .Holding(
                Shown(new SpriteView("effects/rocket") { Size = 0.6f }),
                new Node(BulletPlayerNormal.TrailChild).With(
                    new Particles(
                        new ParticleStyle("effects/smoke")
                        {
                            Rate = 40,
                            Lifetime = (0.3f, 0.5f),
                            Size = (0.25f, 0.4f),
                            Growth = (0.6f, 1.4f),
                            Colors = [Hues.Soot],
                            StaysBehind = true,
                        }
                    )
                    {
                        Layer = DrawLayers.Shots,
                    }
                )
            )
    );

    /// <summary>The projectile of every gun, by the kind of shot it fires.</summary>
    public static WeaponBulletData ForWeapons(IEnumerable<ItemModel> weapons) =>
        new()
        {
            listBullet =
            [
                .. weapons
                    .Where(item => item.itemType == ItemType.Weapon)
                    .Select(item => new WeaponBullet(item.itemID, Of(item.bulletModel.bulletType))),
            ],
        };

    /// <summary>
    /// Missile shares the Rocket template, so its shot is built with BulletType.Rocket; a type
    /// without a case here, such as Pistol, gets the plain Bullet.
    /// </summary>
    public static BulletTemplate Of(BulletType type) =>
        type switch
        {
            BulletType.Shotgun => Blast,
            BulletType.Rocket or BulletType.Missile => Rocket,
            _ => Bullet,
        };

    /// <summary>
    /// The hit effect is given here for the shot's own contacts and again to the BulletTemplate for
    /// instant shots, so change both together.
    /// </summary>
    static Node Projectile(BulletType type, Template hit, Collider collider) =>
        new Node("Shot").With(collider, new BulletPlayerNormal { bulletType = type, _hitEffect = hit });

    /// <summary>
    /// The child's name matters: BulletPlayerNormal looks its picture up by it, and without a match
    /// has nothing to hide on a hit or to measure the contact point from.
    /// </summary>
    static Node Shown(Visual visual)
    {
        visual.Layer = DrawLayers.Shots;
        return new Node(BulletPlayerNormal.ProjectileChild).With(visual);
    }
}
