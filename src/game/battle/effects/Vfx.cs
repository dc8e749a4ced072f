/*
 * Builds the battle's short visual effects out of a small set of emitter helpers. Each public
 * template pairs its own field name, through nameof, with a function that returns the effect's
 * nodes, so renaming a field also changes the name handed to Effect. A helper such as Sparks or
 * Flash gives a style, a with expression adjusts a copy of it, and InAir turns the style into a
 * node. Stain and Shockwave are already nodes and go in without InAir. Looks that several effects
 * share come from the private helpers at the end, and both explosions come from one recipe scaled
 * by size.
 */
using static Quintar.Game.Battle.Effects.Emitters;

namespace Quintar.Game.Battle.Effects;

/// <summary>The battle's one-off effects: <c>Vfx.HitSpark.Play(point)</c>. Each returns to the pool by itself.</summary>
public static partial class Vfx
{
    /// <summary>Points up; turn it with the gun.</summary>
    public static readonly Template MuzzleFlash = Effect(nameof(MuzzleFlash), () =>
        [
            InAir(Light(Hues.Fire, 1.5f, 0.12f)),
            InAir(Flash("effects/muzzle-flash", 0.85f, 0.1f) with { Growth = (0.7f, 1), Rotation = (-8, 8) }),
        ]
    );

    /// <summary>
    /// The bloodless counterpart of Splat: the same star and gold sparks, but no drops.
    /// </summary>
    public static readonly Template HitSpark = Effect(nameof(HitSpark), () =>
        [InAir(Star(0.9f)), InAir(Sparks(Hues.Gold, 4, 8))]
    );

    /// <summary>A shot in the flesh.</summary>
    public static readonly Template Splat = Effect(nameof(Splat), () =>
        [InAir(Bits("effects/drop", 3, 5, 0.5f)), InAir(Star(1)), InAir(Sparks(Hues.Gold, 3, 8))]
    );

    /// <summary>
    /// Outdoes Splat on purpose: 6 drops against 3, a star of 1.6 against 1, and sparks in the fire
    /// hue instead of gold.
    /// </summary>
    public static readonly Template Headshot = Effect(nameof(Headshot), () =>
        [
            InAir(Flash("effects/splat-1", 1, 0.3f) with { Rotation = (0, 360) }),
            InAir(Bits("effects/drop", 6, 7, 0.65f)),
            InAir(Star(1.6f)),
            InAir(Sparks(Hues.Fire, 7, 12)),
        ]
    );

    /// <summary>Placed at the middle of the figure.</summary>
    public static readonly Template Death = Effect(nameof(Death), () =>
        [
            Stain("effects/splat-2", 0.7f, 1.6f).Placed(0, -0.7f),
            InAir(Puffs(Hues.Grave, 5, 4.5f, 0.6f)),
            InAir(Bits("effects/bone-bit", 3, 7, 0.75f)),
            InAir(Bits("effects/drop", 5, 6.5f, 0.6f)),
        ]
    );

    /// <summary>About 1.3 units in radius.</summary>
    public static readonly Template SmallExplosion = Effect(nameof(SmallExplosion), () => Explosion(0.75f));

    /// <summary>About 2.7 units in radius.</summary>
    public static readonly Template LargeExplosion = Effect(nameof(LargeExplosion), () => Explosion(1.5f));

    /// <summary>
    /// The shards are Sparks with the picture swapped, and white is passed so that the hue does not
    /// tint the ice.
    /// </summary>
    public static readonly Template Frost = Effect(nameof(Frost), () =>
        [
            Stain("effects/frost-patch", 0.9f, 1.4f),
            Shockwave(Hues.Frost, 1.3f, 0.4f),
            InAir(Light(Hues.Frost, 2.4f, 0.3f)),
            InAir(Sparks(Color.White, 8, 10) with { Pictures = ["effects/ice-shard"], Size = (0.6f, 1) }),
            InAir(Bits("effects/snowflake", 5, 4, 0.8f) with { Gravity = 4, Lifetime = (0.6f, 0.9f) }),
        ]
    );

    /// <summary>
    /// Flames leaves Burst, Rate and Duration alone, so this effect sets them itself to keep the
    /// fire brief.
    /// </summary>
    public static readonly Template Flame = Effect(nameof(Flame), () =>
        [
            Stain("effects/scorch", 0.55f, 1.2f),
            InAir(Light(Hues.Fire, 2.2f, 0.5f)),
            InAir(Flames(1.1f, 1.1f) with { Burst = 3, Rate = 16, Duration = 0.35f }),
            InAir(Rising("effects/ember", 16, 1.3f, 1) with { Duration = 0.4f }),
        ]
    );

    /// <summary>The crackle where a bolt lands; <see cref="Bolt"/> draws the bolt.</summary>
    public static readonly Template Lightning = Effect(nameof(Lightning), () =>
        [
            InAir(Light(Hues.Frost, 2.2f, 0.25f)),
            InAir(
                Flash("effects/bolt", 0.6f, 0.09f) with
                {
                    Burst = 2,
                    Rate = 30,
                    Duration = 0.2f,
                    Rotation = (0, 360),
                }
            ),
            InAir(Sparks(Hues.Frost, 7, 10)),
        ]
    );

    /// <summary>
    /// Flash takes no hue, so the gold of the ring is set through Colors.
    /// </summary>
    public static readonly Template Stun = Effect(nameof(Stun), () =>
        [
            InAir(Flash("effects/ring", 0.7f, 0.25f) with { Colors = [Hues.Gold] }),
            InAir(Bits("effects/stun-star", 5, 5, 0.75f) with { Gravity = 9 }),
        ]
    );

    /// <summary>
    /// Scaled acts on the finished node, so it flattens the whole cloud to 0.8 of its height.
    /// </summary>
    public static readonly Template Dust = Effect(nameof(Dust), () =>
        [InAir(Puffs(Hues.Earth, 5, 4, 0.7f) with { Pictures = ["effects/dust"] }).Scaled(1, 0.8f)]
    );

    /// <summary>Stone or timber breaking.</summary>
    public static readonly Template Rubble = Effect(nameof(Rubble), () => Crumbling());

    /// <summary>
    /// Public so that other code can add the same nodes to an effect of its own; each call builds a
    /// new array.
    /// </summary>
    public static Node[] Crumbling() =>
        [InAir(Puffs(Hues.Earth, 6, 5, 0.9f)), InAir(Bits("effects/debris", 8, 8, 1)), InAir(Star(1.3f))];

    /// <summary>
    /// Returns a style, not a node, so callers still wrap it in InAir. The full-turn range keeps
    /// repeated hits from looking alike.
    /// </summary>
    static ParticleStyle Star(float size) => Flash("effects/hit-star", size, 0.16f) with { Rotation = (0, 360) };

    /// <summary>
    /// Rising accepts one picture, so the with expression replaces it by both flame pictures.
    /// </summary>
    static ParticleStyle Flames(float width, float size) =>
        Rising("effects/flame-1", 8, width, size) with
        {
            Pictures = ["effects/flame-1", "effects/flame-2"],
            Growth = (1, 0.4f),
            Lifetime = (0.35f, 0.55f),
        };

    /// <summary>
    /// Lengths and counts follow size, while delays and fades stay fixed, so both explosions keep
    /// the same rhythm: blast-1 has no delay, blast-2 waits 0.03 and blast-3 0.18. The casts drop
    /// fractions: 0.75 gives 5 debris and 6 sparks, 1.5 gives 10 and 13. A size under 1/7 would
    /// leave no debris.
    /// </summary>
    static Node[] Explosion(float size) =>
        [
            Stain("effects/scorch", size, 1.8f).Placed(0, -0.3f * size),
            Shockwave(Hues.Gold, 2 * size, 0.4f).Placed(0, -0.3f * size),
            InAir(Flash("effects/blast-3", size, 0.45f) with { Delay = 0.18f, Growth = (0.8f, 1.15f), FadeOut = 0.7f }),
            InAir(
                Flash("effects/blast-2", size, 0.32f) with
                {
                    Delay = 0.03f,
                    Growth = (0.55f, 1.1f),
                    FadeOut = 0.25f,
                }
            ),
            InAir(Flash("effects/blast-1", size, 0.12f)),
            InAir(Light(Hues.Fire, 4 * size, 0.3f) with { Colors = [Hues.Fire.WithAlpha(0.5f)] }),
            InAir(Bits("effects/debris", (int)(7 * size), 6 + 3 * size, 0.8f)),
            InAir(Sparks(Hues.Fire, (int)(9 * size), 18 * size)),
        ];
}
