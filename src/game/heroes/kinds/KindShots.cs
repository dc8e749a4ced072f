using static Quintar.Game.Battle.Effects.Emitters;

namespace Quintar.Game.Heroes.Kinds;

/// <summary>The shots that the hero kinds fire besides their guns' own.</summary>
public static class KindShots
{
    const float ArrowRadius = 0.15f;

    /// <summary>Drawn small: the hero blows it up six times as it leaves.</summary>
    public static readonly Template PassiveShot = new(nameof(PassiveShot), () =>
        Shot(BulletType.Pistol, Vfx.SmallExplosion, 0.05f)
            .Holding(Glowing(new("effects/holy-orb", 0.14f, Hues.Gold, 0.8f), new("effects/glow", 0.05f, 0.1f)))
    );

    /// <summary>The marksman's round, which goes through everything in its line.</summary>
    public static readonly Template PiercingShot = new(nameof(PiercingShot), () =>
        Shot(BulletType.Sniper, Vfx.HitSpark, 0.35f, speed: 1.2f, skill: true)
            .Holding(Glowing(new("effects/tracer", 1.6f, Hues.Rage, 0.9f), new("effects/spark", 0.3f, 0.6f)))
    );

    /// <summary>The archer's own arrow, whatever bow she holds.</summary>
    public static readonly BulletTemplate Arrow = new(nameof(Arrow), Vfx.HitSpark, () =>
        Shot(BulletType.Pistol, Vfx.HitSpark, ArrowRadius)
            .Holding(Shown(new SpriteView("effects/arrow") { Size = 0.75f }))
    );

    /// <summary>A shining arrow that pierces the whole line.</summary>
    public static readonly Template SkillArrow = new(nameof(SkillArrow), () =>
        Shot(BulletType.Pistol, Vfx.HitSpark, 0.3f, speed: 1, skill: true)
            .Holding(Glowing(new("effects/arrow", 1.3f, Hues.Life, 0.7f), new("effects/glow", 0.35f, 0.7f)))
    );

    /// <summary>The crimson knight's wave of fire.</summary>
    public static readonly Template FireWave = new(nameof(FireWave), () =>
        Shot(BulletType.Pistol, Vfx.Flame, 0.8f, speed: 0.5f, skill: true)
            .Holding(
                Glowing(new("effects/flame-1", 1.8f, Hues.Rage, 0.8f), new("effects/ember", 0.8f, 0.5f, Hues.Fire))
            )
    );

    /// <summary>The glint at the priest's staff as a shot leaves.</summary>
    public static readonly Template StaffGlint = Effect(nameof(StaffGlint), () =>
        [
            InAir(Light(Hues.Frost, 0.9f, 0.15f)),
            InAir(Sparks(Hues.Frost, 4, 4) with { Pictures = ["effects/snowflake"], Size = (0.2f, 0.35f) }),
        ]
    );

    static Node Shot(BulletType type, Template hit, float radius, float speed = 0.5f, bool skill = false) =>
        new Node("Shot").With(
            Collider.Circle(radius, Layers.Shot, Layers.ShotTargets),
            new BulletPlayerNormal
            {
                bulletType = type,
                _hitEffect = hit,
                speed = speed,
                _isSkill = skill,
            }
        );

    static Node Shown(Visual visual)
    {
        visual.Layer = DrawLayers.Shots;
        return new Node(BulletPlayerNormal.ProjectileChild).With(visual);
    }

    /// <summary>A shining picture and the trail that it leaves, in its own colour unless the trail has one.</summary>
    static Node[] Glowing(Look look, TrailLook trail) =>
        [
            Shown(
                new SpriteView(look.Picture)
                {
                    Size = look.Size,
                    Color = look.Color,
                    Glow = look.Glow,
                }
            ),
            Trail(trail.Picture, trail.Color ?? look.Color, trail.Width, trail.Size),
        ];

    static Node Trail(Sprite picture, Color color, float width, float size) =>
        new Node(BulletPlayerNormal.TrailChild).With(
            new Particles(
                new ParticleStyle(picture)
                {
                    Rate = 50,
                    Area = new Vector2(width, width),
                    Lifetime = (0.2f, 0.35f),
                    Size = (size * 0.6f, size),
                    Growth = (1, 0.3f),
                    Colors = [Color.White, color],
                    Glow = 0.6f,
                    StaysBehind = true,
                }
            )
            {
                Layer = DrawLayers.Shots,
            }
        );

    readonly record struct Look(string Picture, float Size, Color Color, float Glow);

    readonly record struct TrailLook(string Picture, float Width, float Size, Color? Color = null);
}
