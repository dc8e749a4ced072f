/*
 * Defines how the skill effects and aiming markers are put together as node trees. Templates with
 * a controller create it first, then fill its node fields through Ref while the children are
 * built, so each copy is wired to its own children. IceVolley also hands its controller the
 * IceShard and IceBurst templates to spawn from. Ring and Sprite are the shared helpers that size
 * the pictures in world units.
 */
namespace Quintar.Game.Heroes.Skills;

/// <summary>The markers and effects that heroes and allies hold for their skills.</summary>
public static class SkillEffectTemplates
{
    /// <summary>
    /// The ring's width in world units. Two units across means a radius of one, so the scale an
    /// owner sets equals the reach: scale 8 shows a reach of 8.
    /// </summary>
    const float RingPicture = 2;
    /// <summary>
    /// Has to be at least MageSkill2Control.FullVolley, which is 10, or the large volley comes out
    /// smaller.
    /// </summary>
    const int VolleySpots = 12;

    /// <summary>
    /// Only a picture: MageSkill2Control moves it, shrinks it and returns it to the pool.
    /// </summary>
    public static readonly Template IceShard = new(nameof(IceShard), () =>
        new Node("IceShard").With(Sprite("effects/ice-shard", 0.6f, DrawLayers.Shots))
    );

    /// <summary>
    /// Starts 1.6 units wide and is grown by MageSkill2Control to 1.2 times that, 1.92 units,
    /// before it returns to the pool.
    /// </summary>
    public static readonly Template IceBurst = new(nameof(IceBurst), () =>
        new Node("IceBurst").With(Sprite("effects/frost-patch", 1.6f, DrawLayers.Decals))
    );

    public static readonly Template<MageSkill1Control> IceArea = new(nameof(IceArea), () =>
    {
        var area = new MageSkill1Control();
        return new Node("IceArea")
            .With(area)
            .Holding(
                Ring(Hues.Frost).Ref(out area.redCycle),
                new Node("Frost").With(Sprite("effects/frost-patch", 3, DrawLayers.Decals))
            );
    });

    /// <summary>Launched from the middle of the wall at twelve spots spread over the field.</summary>
    public static readonly Template<MageSkill2Control> IceVolley = new(nameof(IceVolley), () =>
    {
        var volley = new MageSkill2Control { bulletPrefab = IceShard, exploxePRefab = IceBurst };
        var spots = new Node("Spots");
        // Four columns at X -4.5, -1.5, 1.5 and 4.5, and three rows at Y 0, 3 and 6. The integer
        // division picks the row: spot 6 is column 2, row 1, so it lies at (1.5, 3).
        for (int i = 0; i < VolleySpots; i++)
            spots.Add(new Node($"Spot{i}").Placed(-4.5f + 3 * (i % 4), 0 + 3 * (i / 4)));
        return new Node("IceVolley")
            .With(volley, new SoundSource(SoundManager.IceStorm))
            .Holding(
                new Node("Launch").Placed(0, -6).Ref(out volley.startSkillObj),
                spots.Ref(out volley.listRandomPos)
            );
    });

    public static readonly Template<MageSkill3Control> SnowStorm = new(nameof(SnowStorm), () =>
    {
        // One sound source serves twice: the controller plays and stops it, and the node below
        // carries it as a component.
        var storm = new MageSkill3Control { stormAudio = new SoundSource(SoundManager.IceStorm) };
        // The snow is built hidden and appears only when StartUsedSkill activates it through
        // iceParticle.
        return new Node("SnowStorm")
            .With(storm, storm.stormAudio)
            .Holding(
                new Node("Snow")
                    .With(
                        new Particles(
                            new ParticleStyle("effects/snowflake")
                            {
                                Rate = 40,
                                Area = new Vector2(12, 20),
                                Lifetime = (1.2f, 2),
                                Direction = (250, 290),
                                Speed = (2, 4),
                                Size = (0.3f, 0.6f),
                                Colors = [Hues.Frost],
                            }
                        )
                        {
                            Layer = DrawLayers.Effects,
                        }
                    )
                    .Ref(out storm.iceParticle)
                    .Hidden()
            );
    });

    /// <summary>
    /// The arrow sits three units above the root, so turning the root swings it around the aiming
    /// point like a clock hand.
    /// </summary>
    public static readonly Template<LineSkillControl> LineMarker = new(nameof(LineMarker), () =>
        new Node("LineMarker")
            .With(new LineSkillControl())
            .Holding(new Node("Arrow").With(Sprite("effects/aim-arrow", 1.2f, DrawLayers.Markers)).Placed(0, 3))
    );

    /// <summary>
    /// MoveHeroUI moves the root and the cross goes along; the owner learns of the drag and its end
    /// through that component's two events.
    /// </summary>
    public static readonly Template<MoveHeroUI> DragMarker = new(nameof(DragMarker), () =>
        new Node("DragMarker")
            .With(new MoveHeroUI())
            .Holding(new Node("Cross").With(Sprite("effects/crosshair", 1, DrawLayers.Markers)))
    );

    /// <summary>A ring of radius one; its owner scales it to the skill's reach.</summary>
    public static Node Ring(Color tint) =>
        new Node("Ring").With(Sprite("effects/aim-circle", RingPicture, DrawLayers.Markers, tint));

    /// <summary>A picture of the given width in world units.</summary>
    public static SpriteView Sprite(string name, float width, int layer, Color? tint = null)
    {
        // Converted from the name here because the pixel width is needed: at 100 pixels per unit,
        // a 200-pixel picture asked to be 3 units wide gets the factor 1.5. The lower bound of 1
        // prevents a division by zero.
        Sprite picture = name;
        return new SpriteView(picture)
        {
            Size = width * Camera.PixelsPerUnit / MathF.Max(1, picture.Size.X),
            Layer = layer,
            Color = tint ?? Color.White,
        };
    }
}
