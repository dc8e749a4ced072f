/*
 * Assembles the nodes of the variant shots from two shared builders. Sent makes the ones that fly
 * along a direction, with a body and a picture under the child name that BulletPlayerNormal looks
 * up. Lobbed makes the ones that glide to a point, and hands them their picture to fade. Each
 * template then adds only what its own controller needs.
 */
namespace Quintar.Game.Heroes.Projectiles;

/// <summary>The templates of the projectile variants: frost shell, ice shot, fire ball and rock, sent or lobbed.</summary>
public static class VariantShots
{
    const float LobbedRadius = 0.9f;

    public static readonly Template FrostShell = new(nameof(FrostShell), () =>
    {
        // FrozenBeam makes a hit hurt everything within rangeAoe, here 1.2 units, instead of the
        // touched enemy alone.
        var shell = new BulletCannonFrozenControl { _hitEffect = Vfx.Frost, bulletType = BulletType.FrozenBeam };
        shell._bulletModel.rangeAoe = 1.2f;
        return Sent(shell, "effects/frost-ball", 0.6f, Hues.Frost);
    });

    public static readonly Template IceShot = new(nameof(IceShot), () =>
        Sent(
            new IceMageBullet { _hitEffect = Vfx.Frost, _defaultColliderSize = 1.5f },
            "effects/ice-shard",
            0.7f,
            Hues.Frost
        )
    );

    public static readonly Template FireBall = new(nameof(FireBall), () =>
    {
        var ball = new FireMageBallByDirection { _hitEffect = Vfx.Flame };
        var node = Sent(ball, "effects/fireball", 0.8f, Hues.Fire);
        // Sent puts the picture in as the first child, so index 0 is the node whose scale Despawn
        // resets.
        ball._image = node.Children[0];
        return node;
    });

    public static readonly Template Rock = new(nameof(Rock), () =>
    {
        var rock = new EntRockByDirection { _hitEffect = Vfx.Rubble };
        // Added after the picture, which therefore stays at index 0 for the lookup below.
        var node = Sent(rock, "effects/rock", 0.7f, Color.White)
            .Holding(new Node(EntRockByDirection.HitChild).Hidden());
        rock._image = node.Children[0];
        return node;
    });

    public static readonly Template LobbedFireBall = new(nameof(LobbedFireBall), () =>
        Lobbed(new FireMageBall(), "effects/fireball", Hues.Fire)
    );

    public static readonly Template LobbedRock = new(nameof(LobbedRock), () =>
        Lobbed(new EntRock(), "effects/rock", Hues.Earth)
    );

    static Node Sent(LaunchedShot shot, Sprite picture, float size, Color color)
    {
        // With a body the shot moves at speed × velocity × 0.8, so 0.4 × 25 × 0.8 gives 8 units a
        // second.
        shot.speed = 0.4f;
        return new Node("Shot")
            .With(Collider.Circle(0.2f, Layers.Shot, Layers.ShotTargets), new Body(), shot)
            .Holding(
                new Node(BulletPlayerNormal.ProjectileChild).With(
                    new SpriteView(picture)
                    {
                        Size = size,
                        Color = color,
                        Glow = 0.4f,
                        Layer = DrawLayers.Shots,
                    }
                )
            );
    }

    static Node Lobbed(LobbedShot shot, Sprite picture, Color color)
    {
        var image = new SpriteView(picture)
        {
            Size = LobbedRadius * 2,
            Color = color,
            Layer = DrawLayers.Shots,
        };
        // Without a picture LobbedShot finishes the moment it lands, leaving no fade in which
        // enemies could walk into it.
        shot._image = image;
        return new Node("Lobbed")
            .With(Collider.Circle(LobbedRadius, Layers.Shot, Layers.Enemy), shot)
            .Holding(new Node("Image").With(image));
    }
}
