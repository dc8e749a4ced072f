/*
 * Defines the shots that AllyTemplates pairs with the ally kinds. Plain makes a shot that runs on
 * BulletPlayerNormal itself, while Launched takes a shot class of its own and adds a Body.
 * ChainLightning has no collider, since GiantGuardianLighting picks its enemies and strikes them
 * directly. The templates hold functions that build the nodes, so each node gets its own
 * components.
 */
namespace Quintar.Game.Heroes.Allies;

/// <summary>What each ally throws at its target.</summary>
public static class AllyShots
{
    /// <summary>
    /// Shared by the shots with a collider, whatever the size of their picture.
    /// </summary>
    const float ShotRadius = 0.18f;
    const float BoltWidth = 0.55f;

    /// <summary>
    /// Faster than the other plain shots, which keep the default speed of 0.5.
    /// </summary>
    public static readonly Template Arrow = Plain(
        nameof(Arrow),
        "effects/arrow",
        Color.White,
        0.75f,
        Hues.Life,
        speed: 0.7f
    );
    public static readonly Template Chi = Plain(nameof(Chi), "effects/glow", Hues.Fire, 0.45f, Hues.Gold);
    public static readonly Template FrostBolt = Plain(
        nameof(FrostBolt),
        "effects/frost-ball",
        Color.White,
        0.5f,
        Hues.Frost
    );
    public static readonly Template HolyOrb = Plain(nameof(HolyOrb), "effects/holy-orb", Color.White, 0.5f, Hues.Gold);
    public static readonly Template Venom = Plain(nameof(Venom), "effects/spit", Hues.Life, 0.5f, Hues.Life);
    public static readonly Template Radiance = Plain(nameof(Radiance), "effects/glow", Hues.Gold, 0.5f, Color.White);

    /// <summary>
    /// The shot and the trail are passed as functions, because a component or node made once here
    /// would be shared by all the nodes built from the template.
    /// </summary>
    public static readonly Template Fireball = Launched(
        nameof(Fireball),
        () => new FireMageBallByDirection { _hitEffect = Vfx.Flame, speed = 0.5f },
        "effects/fireball",
        0.6f,
        () => Vfx.Trail("effects/ember", Hues.Fire, 0.3f)
    );

    /// <summary>Drawn at its thrown size; the ent throws it at twice that.</summary>
    public static readonly Template Rock = Launched(
        nameof(Rock),
        () => new EntRockByDirection { _hitEffect = Vfx.Rubble, speed = 0.45f },
        "effects/rock",
        0.5f,
        () => Vfx.Trail("effects/dust", Hues.Earth, 0.2f)
    );

    /// <summary>A bolt between two ends, which the chain moves from enemy to enemy.</summary>
    public static readonly Template ChainLightning = new(nameof(ChainLightning), () =>
    {
        // The bolt and GiantGuardianLighting must sit on the same node, as the latter finds its
        // Lightning there in OnCreated. It then moves the Start and End nodes, so both ends have
        // to be set before the chain runs.
        var bolt = Vfx.Bolt(BoltWidth);
        var node = new Node("ChainLightning")
            .With(bolt, new GiantGuardianLighting { _hitImpactFX = Vfx.Lightning })
            .Holding(new Node("Start").Ref(out var from), new Node("End").Ref(out var to));
        (bolt.From, bolt.To, bolt.Glow) = (from, to, 0.8f);
        return node;
    });

    /// <summary>A shot with a body, which its own <c>Fire</c> sends on its way.</summary>
    static Template Launched(
        string name,
        Func<BulletPlayerNormal> shot,
        Sprite picture,
        float size,
        Func<Node> trail
    ) =>
        new(name, () =>
            new Node(name)
                .With(Collider.Circle(ShotRadius, Layers.Shot, Layers.ShotTargets), new Body(), shot())
                .Holding(Shown(picture, Color.White, size), trail())
        );

    /// <summary>
    /// The trail is half as wide as the picture: an arrow of 0.75 gets 0.375.
    /// </summary>
    static Template Plain(string name, Sprite picture, Color tint, float size, Color trail, float speed = 0.5f) =>
        new(name, () =>
            new Node(name)
                .With(
                    Collider.Circle(ShotRadius, Layers.Shot, Layers.ShotTargets),
                    new BulletPlayerNormal { _hitEffect = Vfx.HitSpark, speed = speed }
                )
                .Holding(Shown(picture, tint, size), Vfx.Trail("effects/glow", trail, size * 0.5f))
        );

    /// <summary>
    /// The picture sits on a child under the name that BulletPlayerNormal declares, apart from the
    /// collider on the parent, so a new picture size leaves the hit radius alone.
    /// </summary>
    static Node Shown(Sprite picture, Color tint, float size) =>
        new Node(BulletPlayerNormal.ProjectileChild).With(
            new SpriteView(picture)
            {
                Size = size,
                Color = tint,
                Layer = DrawLayers.Shots,
            }
        );
}
