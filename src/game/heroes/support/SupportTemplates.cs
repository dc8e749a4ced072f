/*
 * Builds the node trees that are spawned for the items and air strikes, with their behaviours,
 * colliders, sounds and pictures wired together. Each behaviour is made before its tree, because
 * Ref writes the finished picture nodes into its fields. Planes carry the template of what they
 * drop, so a spawned plane needs no further lookup. Picture sizes sprites in world units, and Bomb
 * gives both falling bombs the same two-picture shape.
 */
namespace Quintar.Game.Heroes.Support;

/// <summary>What the consumable items and the air strikes put on the field.</summary>
public static class SupportTemplates
{
    /// <summary>A mover's speed: about two and a half units a second.</summary>
    const float CrateFallSpeed = 15;

    public static readonly Template<GasTankControl> GasTank = new(nameof(GasTank), () =>
    {
        // Each hit takes one off the count whatever its damage, so 3 goes to 2, 1, 0 and the third
        // hit sets the tank off. OnEnabled refills the count for a pooled tank.
        var tank = new GasTankControl
        {
            startNumbAttack = 3,
            _collider2D = Collider.Circle(0.55f, Layers.Obstacle, Layers.Nothing),
        };
        // The collider stays off until Landed switches it on, so a tank in flight blocks nothing
        // and takes no hits.
        tank._collider2D.Enabled = false;
        var node = new Node("GasTank")
            .Tagged(Tags.GasTank)
            .With(tank._collider2D, tank, new SoundSource(SoundManager.BigExplosion))
            .Holding(
                Picture("props/gas-tank", 1.2f, DrawLayers.Figures).Ref(out tank.projectile),
                Picture("effects/scorch", 2.6f, DrawLayers.Decals).Ref(out tank._exploreEffect).Hidden()
            );
        // Ready makes tweens on the tank's node, so it must follow With, which attaches the tank.
        // Without it spin and flight stay null and the first throw fails.
        tank.Ready();
        return node;
    });

    /// <summary>
    /// The circle is 5 units wide to match the tank's blast radius of 2.5, so the player sees the
    /// area that will be hit. SkillGastankControl links itself to the marker each time it opens it.
    /// </summary>
    public static readonly Template<GastankTemdControl> GasMarker = new(nameof(GasMarker), () =>
        new Node("GasMarker")
            .With(new GastankTemdControl())
            .Holding(
                Picture("effects/aim-circle", 5, DrawLayers.Markers, Hues.Rage),
                Picture("props/gas-tank", 0.9f, DrawLayers.Markers)
            )
    );

    public static readonly Template<GrenadeControl> Grenade = new(nameof(Grenade), () =>
    {
        // Damage and range are not set here: they arrive with each ShowGrenade call, while the
        // scorch keeps its width of 2 at any range.
        var grenade = new GrenadeControl();
        return new Node("Grenade")
            .With(grenade, new SoundSource(SoundManager.Explosion))
            .Holding(
                Picture("props/grenade", 0.6f, DrawLayers.Shots).Ref(out grenade.projectile).Spinning(),
                Picture("effects/scorch", 2, DrawLayers.Decals).Ref(out grenade._exploreEffect).Hidden()
            );
    });

    /// <summary>
    /// This bomb has no SoundSource, as BombAirPlaneUI leaves Sound empty.
    /// </summary>
    public static readonly Template BomberBomb = new(nameof(BomberBomb), () =>
        Bomb(new BombAirPlaneUI(), "props/bomb", 0.45f)
    );

    /// <summary>
    /// NuclearBombControl.Sound reads this source from the bomb's own node, so it is added to the
    /// root and not to a picture.
    /// </summary>
    public static readonly Template NuclearBomb = new(nameof(NuclearBomb), () =>
        Bomb(new NuclearBombControl(), "props/nuke", 1.2f).With(new SoundSource(SoundManager.BigExplosion))
    );

    public static readonly Template Bomber = new(nameof(Bomber), () =>
    {
        var plane = new AirPlaneBombControl { bombTemplate = BomberBomb };
        var flight = new PlaneFlight { seconds = 4.5f, onEnd = plane.FinishBombing };
        // ToArray matters because the points are used twice. A lazy Select would make new nodes at
        // each pass, and listBomPos would then hold points that are not in the plane's tree and do
        // not move with it.
        var points = new[] { -3f, 0, 3 }.Select(x => new Node("Release").Placed(x, 0)).ToArray();
        plane.listBomPos = [.. points];
        // The flight moves the root, and the plane, its picture and its release points ride along
        // as children.
        return new Node("Bomber")
            .With(flight)
            .Holding(
                new Node("Plane")
                    .With(plane, new SoundSource(SoundManager.Plane))
                    .Holding(Picture("props/bomber", 4.5f, DrawLayers.Sky))
                    .Holding(points)
            );
    });

    public static readonly Template NuclearPlane = new(nameof(NuclearPlane), () =>
        new Node("NuclearPlane")
            .With(
                new AirPlaneNuclearBomb { nuclearBomb = NuclearBomb },
                new PlaneFlight { seconds = 5, endY = 15 },
                new SoundSource(SoundManager.Plane)
            )
            .Holding(Picture("props/fighter", 3, DrawLayers.Sky))
    );

    /// <summary>
    /// AirStrikeBombControl is built without the Bomb helper, so this bomb has no scorch picture.
    /// </summary>
    public static readonly Template AirStrikeBomb = new(nameof(AirStrikeBomb), () =>
        new Node("AirStrikeBomb").With(new AirStrikeBombControl()).Holding(Picture("props/bomb", 0.4f, DrawLayers.Sky))
    );

    public static readonly Template<AirStrikeSkillControl> AirStrike = new(nameof(AirStrike), () =>
    {
        var strike = new AirStrikeSkillControl { bombTemplate = AirStrikeBomb };
        // Only the picture is turned by -35 degrees; the root keeps its own rotation.
        return new Node("AirStrike")
            .With(strike)
            .Holding(Picture("props/fighter", 2.5f, DrawLayers.Sky).Rotated(-35).Ref(out strike.airPlane));
    });

    public static readonly Template Crate = new(nameof(Crate), () =>
    {
        var crate = new AirdropUI { _collider2D = Collider.Circle(0.9f, Layers.Pickup, Layers.Border) };
        // The mover starts disabled, so a crate does not fall by it until something enables it.
        var fall = new MoveObject
        {
            move = Move.LoopVertical,
            isMoveUp = false,
            moveSpeed = CrateFallSpeed,
            Enabled = false,
        };
        // Parachute and crate share one parent, so both can be hidden through airDrop while the
        // rays stay separate.
        return new Node("Crate")
            .With(crate._collider2D, crate, fall)
            .Holding(
                new Node("Parachuted")
                    .Holding(
                        Picture("props/parachute", 1.1f, DrawLayers.Sky).Placed(0, 0.6f),
                        Picture("props/crate", 0.8f, DrawLayers.Sky)
                    )
                    .Ref(out crate.airDrop),
                Picture("effects/rays", 1.6f, DrawLayers.Sky).Ref(out crate.exploreEffect).Hidden()
            );
    });

    /// <summary>The help drone: no crate, it bursts where it flies when it is tapped.</summary>
    public static readonly Template<AirdropUI> Drone = new(nameof(Drone), () =>
    {
        var drone = new AirdropUI
        {
            exploreTemplate = Vfx.SmallExplosion,
            _collider2D = Collider.Circle(0.9f, Layers.Pickup, Layers.Nothing),
        };
        // Here exploreEffect is the drone's own visible picture, and airDrop stays unset.
        return new Node("Drone")
            .With(drone._collider2D, drone)
            .Holding(Picture("props/drone", 1.6f, DrawLayers.Sky).Ref(out drone.exploreEffect));
    });

    public static readonly Template SupplyPlane = new(nameof(SupplyPlane), () =>
        new Node("SupplyPlane")
            .With(
                new AirPlaneSupply { airDrop = Crate },
                new MoveObject { move = Move.ToPosition },
                new SoundSource(SoundManager.Plane)
            )
            .Holding(Picture("props/supply-plane", 3, DrawLayers.Sky))
    );

    /// <summary>
    /// The scorch is twice the bomb's width, 2.4 for the nuke's 1.2, and stays hidden until the
    /// burst. It hangs under the root, which has shrunk to 0.8 by then, so it shows about 1.9 wide.
    /// </summary>
    static Node Bomb(FallingBomb bomb, string picture, float size) =>
        new Node(bomb.GetType().Name)
            .With(bomb)
            .Holding(
                Picture(picture, size, DrawLayers.Sky).Ref(out bomb.projectile),
                Picture("effects/scorch", size * 2, DrawLayers.Decals).Ref(out bomb.hitObj).Hidden()
            );

    /// <summary>A picture of the given width in world units.</summary>
    static Node Picture(string sprite, float width, int layer, Color? tint = null)
    {
        Sprite picture = sprite;
        // Size is a factor on the sprite's pixels: at 100 pixels a unit, a width of 1.2 from a
        // 240-pixel sprite gives 0.5. Max keeps a sprite without width from dividing by zero.
        var view = new SpriteView(picture)
        {
            Size = width * Camera.PixelsPerUnit / MathF.Max(1, picture.Size.X),
            Layer = layer,
            Color = tint ?? Color.White,
        };
        // The node is named after the part behind the first slash, "gas-tank" for
        // "props/gas-tank". Without a slash IndexOf gives -1, and the whole name is kept.
        return new Node(sprite[(sprite.IndexOf('/') + 1)..]).With(view);
    }

    static Node Rotated(this Node node, float degrees)
    {
        // Replaces the node's angle and does not add to it.
        node.LocalRotation = degrees;
        return node;
    }
}
