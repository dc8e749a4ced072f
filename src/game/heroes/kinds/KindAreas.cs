/*
 * Builds the node trees for the knights' skill areas, glow and burst, which HeroKindTemplates
 * hangs on the heroes. The striking areas pair a sensor collider with visuals sized from the same
 * measures, so what is seen matches what is touched. Each root starts hidden, and its controller
 * or node is handed back for the hero to drive. Ring and Swirl supply the shared visuals, while
 * KnightBlades also fills the list and the sound node that Hero1Skill3Controll steps through.
 */
namespace Quintar.Game.Heroes.Kinds;

/// <summary>The skill areas that the close-fighting kinds carry, hidden until their skill shows them.</summary>
public static class KindAreas
{
    /// <summary>
    /// Sizes the sensor, ring and swirl of KnightStrike together. HeroSkillControll has a constant
    /// of the same name, 10, which AttachEnemy uses; changing one does not change the other.
    /// </summary>
    const float StrikeRadius = 2.6f;
    const float BladeWidth = 1.5f;
    const float BladeLength = 7;
    /// <summary>
    /// Divisor that makes the light column come out BladeWidth units wide, so it has to agree with
    /// the picture's own width.
    /// </summary>
    const float ColumnPixelsWide = 200;
    /// <summary>
    /// Stretches only the Light child upwards; the blade's collider keeps BladeLength.
    /// </summary>
    const float ColumnStretch = 1.9f;
    const float RingPixelsWide = 256;
    /// <summary>
    /// Columns stand 2.4 apart and are 1.5 wide, which leaves gaps of 0.9 between them.
    /// </summary>
    static readonly Vector2[] bladeSpots = [new(-2.4f, 2), new(0, 3), new(2.4f, 2)];

    /// <summary>A ring of steel around the knight; the strike itself reaches much farther.</summary>
    public static Node KnightStrike(out HeroSkillControll area) =>
        new Node("Skill1Area")
            .With(Collider.Circle(StrikeRadius, Layers.Sensor, Layers.Enemy), area = new HeroSkillControll())
            .Holding(Ring(Hues.Steel with { A = 0.7f }, StrikeRadius), Swirl("effects/slash", Hues.Steel, StrikeRadius))
            .Placed(0, 1)
            .Hidden();

    /// <summary>Three columns of light up the field, each striking what walks in, after a war cry.</summary>
    public static Node KnightBlades(out Hero1Skill3Controll areas)
    {
        // Created before the loop, which adds each blade to its list.
        areas = new Hero1Skill3Controll();
        var node = new Node("Skill3Areas").With(areas).Hidden();
        foreach (var spot in bladeSpots)
        {
            // The box is shifted up by half its length, 3.5, so it starts at the blade's spot and
            // reaches 7 up from there: the middle blade covers heights 3 to 10 within the group.
            // The spark swirl sits at the same midpoint.
            var blade = new Node("Blade")
                .With(
                    Collider.Box(BladeWidth, BladeLength, Layers.Sensor, Layers.Enemy, new Vector2(0, BladeLength / 2)),
                    new SkillAreaPart()
                )
                .Holding(
                    new Node("Light")
                        .With(
                            new SpriteView("effects/light-column")
                            {
                                Size = BladeWidth * Camera.PixelsPerUnit / ColumnPixelsWide,
                                Color = Hues.Steel with { A = 0.6f },
                                Glow = 0.3f,
                                Layer = DrawLayers.Effects,
                            }
                        )
                        .Scaled(1, ColumnStretch),
                    Swirl("effects/spark", Color.White, BladeWidth / 2).Placed(0, BladeLength / 2)
                )
                .Placed(spot.X, spot.Y)
                .Hidden();
            node.Add(blade);
            // Being a child is not enough: each blade starts hidden, and ShowAreas lights up just
            // those in this list.
            areas.listCollider2dSkill.Add(blade);
        }

        // The sound has its own node so that it can start before the blades and be skipped when
        // sound is off. ShowSteps keeps it active for 0.5 + 2 + 5 = 7.5 seconds, then hides it
        // along with the whole group.
        node.Add(new Node("Sound").With(new SoundWhenShown(SoundManager.Buff)).Hidden().Ref(out var sound));
        areas.sound = sound;
        return node;
    }

    /// <summary>A red glow around the crimson knight while her wave leaves.</summary>
    public static Node CrimsonGlow(out HeroSkillControll glow) =>
        new Node("Skill1Glow")
            .With(Collider.Circle(1.5f, Layers.Sensor, Layers.Enemy), glow = new HeroSkillControll())
            .Holding(Ring(Hues.Rage with { A = 0.7f }, 1.5f), Swirl("effects/ember", Hues.Fire, 1.2f))
            .Placed(0, 1)
            .Hidden();

    /// <summary>Flames over the heart of the field while the burst lasts.</summary>
    public static Node CrimsonBurst() =>
        new Node("Skill3Burst")
            .With(new StaysAtFieldCentre())
            .Holding(
                Ring(Hues.Rage with { A = 0.5f }, 8),
                new Node("Flames").With(
                    new Particles(
                        new ParticleStyle("effects/flame-1", "effects/flame-2")
                        {
                            Rate = 45,
                            Area = new Vector2(12, 8),
                            Direction = 90,
                            Speed = (1, 2.5f),
                            Size = (0.9f, 1.8f),
                            Lifetime = (0.5f, 0.9f),
                            Colors = [Hues.Fire, Hues.Rage, Hues.Gold],
                            Glow = 0.7f,
                            FadeIn = 0.1f,
                        }
                    )
                    {
                        Layer = DrawLayers.Effects,
                    }
                )
            )
            .Hidden();

    /// <summary>
    /// The picture is scaled so that its RingPixelsWide pixels span the diameter: a radius of 2.6
    /// gives a ring 5.2 units across. CrimsonBurst passes 8, equal to the BurstRadius its blasts
    /// strike with, so the two should change together.
    /// </summary>
    static Node Ring(Color color, float radius) =>
        new Node("Ring").With(
            new SpriteView("effects/ring")
            {
                Size = radius * 2 * Camera.PixelsPerUnit / RingPixelsWide,
                Color = color,
                Glow = 0.5f,
                Layer = DrawLayers.Effects,
            }
        );

    /// <summary>
    /// The spawn area is 1.6 times the radius each way: 4.16 for the knight's 2.6, and 1.2 for a
    /// blade's 0.75. Particles take white or the given colour, so the blades, which pass white, get
    /// plain white sparks.
    /// </summary>
    static Node Swirl(Sprite picture, Color color, float radius) =>
        new Node("Swirl").With(
            new Particles(
                new ParticleStyle(picture)
                {
                    Rate = 24,
                    Area = new Vector2(radius * 1.6f, radius * 1.6f),
                    Rotation = (0, 360),
                    Spin = (-300, 300),
                    Size = (0.5f, 0.9f),
                    Lifetime = (0.25f, 0.45f),
                    Colors = [Color.White, color],
                    Glow = 0.6f,
                }
            )
            {
                Layer = DrawLayers.Effects,
            }
        );
}
