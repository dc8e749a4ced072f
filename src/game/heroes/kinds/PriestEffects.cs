/*
 * Builds the node trees of three winter skills and wires each to the control that drives it. The
 * field, the shard and its burst are templates built by a factory, while the volley and the storm
 * are built at each call and hand their control back through an out parameter. Controls are
 * created before their trees, because `Ref` writes the finished child nodes into the control's
 * fields. The volley ties the pieces together: its control receives the shard and burst templates
 * along with the landing spots.
 */
using static Quintar.Game.Battle.Effects.Emitters;

namespace Quintar.Game.Heroes.Kinds;

/// <summary>The winter that the ice priest calls: her ice field, her volley of shards and her snow storm.</summary>
public static class PriestEffects
{
    /// <summary>
    /// Divides out the picture's own width, so the ring comes out 2 units across, a radius of 1,
    /// and scaling its node by a reach gives that radius.
    /// </summary>
    const float RingPixelsWide = 256;
    const int LandingRows = 3;
    const int LandingColumns = 4;

    /// <summary>Dragged into place by its ring, which is sized by the skill's reach.</summary>
    public static readonly Template IceField = new(nameof(IceField), () =>
    {
        // Made inside the factory, so each build has its own control, shared by the frost
        // behaviour and the ring reference below.
        var field = new MageSkill1Control();
        return new Node("IceField")
            .With(field, new IceFieldFrost { field = field })
            .Holding(
                new Node("Ring")
                    .With(
                        new SpriteView("effects/aim-circle")
                        {
                            Size = 2 * Camera.PixelsPerUnit / RingPixelsWide,
                            Color = Hues.Frost,
                            Layer = DrawLayers.Markers,
                        }
                    )
                    .Ref(out field.redCycle),
                new Node("Frost").With(
                    new Particles(Emitters.Rising("effects/snowflake", 14, 2.4f, 0.4f)) { Layer = DrawLayers.Effects }
                )
            );
    });

    public static readonly Template Shard = new(nameof(Shard), () => new Node("Shard").With(
            new SpriteView("effects/ice-shard")
            {
                Size = 1.2f,
                Glow = 0.5f,
                Layer = DrawLayers.Shots,
            }
        ));

    /// <summary>
    /// The `with` keeps the other settings of the white sparks and swaps only their picture and
    /// size.
    /// </summary>
    public static readonly Template ShardBurst = new(nameof(ShardBurst), () => new Node("ShardBurst")
            .With(
                new SpriteView("effects/frost-patch")
                {
                    Size = 1.4f,
                    Color = Hues.Frost with { A = 0.8f },
                    Layer = DrawLayers.Decals,
                }
            )
            .Holding(InAir(Sparks(Color.White, 8, 8) with { Pictures = ["effects/ice-shard"], Size = (0.5f, 0.8f) })));

    /// <summary>Landing points ahead of the priest, in a loose grid up the field.</summary>
    public static Node ShardVolley(out MageSkill2Control volley)
    {
        volley = new MageSkill2Control { bulletPrefab = Shard, exploxePRefab = ShardBurst };
        var spots = new Node("Landing");
        // Integer division gives the row and the remainder the column; odd rows shift by 0.9, half
        // a column. Spot 0 lands at (-2.7, 7), spot 4 at (-1.8, 9.6) and spot 11 at (2.7, 12.2).
        for (int i = 0; i < LandingRows * LandingColumns; i++)
            spots.Add(
                new Node("Spot").Placed(
                    -2.7f + (i % LandingColumns) * 1.8f + (i / LandingColumns % 2) * 0.9f,
                    7 + i / LandingColumns * 2.6f
                )
            );
        volley.listRandomPos = spots;
        return new Node("ShardVolley")
            .With(volley)
            .Holding(
                spots,
                new Node("Launch")
                    .With(
                        new Particles(Emitters.Rising("effects/snowflake", 20, 0.6f, 0.35f))
                        {
                            Layer = DrawLayers.Effects,
                        }
                    )
                    .Placed(0.3f, 2.4f)
                    .Ref(out volley.startSkillObj)
            );
    }

    /// <summary>
    /// The storm node starts hidden and is reached through `iceParticle`; enabling it also moves it
    /// to the field's centre, wherever the priest stands.
    /// </summary>
    public static Node SnowStorm(out MageSkill3Control storm)
    {
        // The sound source is stored first and attached from the field, so control and node share
        // one.
        storm = new MageSkill3Control { stormAudio = new SoundSource(SoundManager.IceStorm) };
        return new Node("SnowStorm")
            .With(storm, storm.stormAudio)
            .Holding(
                new Node("Storm")
                    .With(
                        new StaysAtFieldCentre(),
                        new Particles(
                            new ParticleStyle("effects/snowflake", "effects/ice-shard")
                            {
                                Rate = 70,
                                Area = new Vector2(14, 18),
                                Direction = (240, 260),
                                Speed = (4, 7),
                                Size = (0.3f, 0.7f),
                                Spin = (-200, 200),
                                Lifetime = (0.8f, 1.4f),
                                Colors = [Color.White, Hues.Frost],
                                FadeIn = 0.2f,
                            }
                        )
                        {
                            Layer = DrawLayers.Sky,
                        }
                    )
                    .Hidden()
                    .Ref(out storm.iceParticle)
            );
    }
}
