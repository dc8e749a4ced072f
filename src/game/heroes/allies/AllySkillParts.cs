/*
 * Builds the extra nodes that some allies need for their skill, and stores the control of each in
 * the hero's own field. AllyTemplates calls For once per ally and hangs the result under the
 * ally's node. The hero's UseSkillAction later reaches the control through that field, and does
 * nothing in the shown kinds that find it null. The ent's and guardian's markers start hidden
 * until the skill is armed.
 */
namespace Quintar.Game.Heroes.Allies;

/// <summary>What an ally kind carries for its skill: a marker to aim with, or the effect that the skill sets off.</summary>
public static class AllySkillParts
{
    /// <summary>
    /// Sets both the beam's drawn end and the length of its collider, so what is seen and what is
    /// hit stay together.
    /// </summary>
    const float BeamLength = 15;
    const float BeamWidth = 1.1f;
    const float LineSize = 0.8f;
    const int LandingRows = 3;
    const int LandingColumns = 4;

    /// <summary>The ring's picture at this size is one unit in radius, so that its scale is the skill's range.</summary>
    const float RingSizeForOneUnit = 0.6f;

    /// <summary>
    /// The concrete type picks the parts, and kinds without any get an empty array, so the caller
    /// needs no special case. A second call for the same hero would replace its control and leave
    /// the first node without an owner.
    /// </summary>
    public static Node[] For(SupportHeroSkilled hero) =>
        hero switch
        {
            EntHeroController ent => [Roots(ent)],
            GiantGuardianController guardian => [Beam(guardian)],
            FireSupportHeroController fire => [Shards(fire)],
            SeraphHero seraph => [Storm(seraph)],
            _ => [],
        };

    /// <summary>A ring of the skill's range; the roots burst out of the ground where it is let go.</summary>
    static Node Roots(EntHeroController ent)
    {
        // The same object goes into the hero's field and onto the node below, so that the hero can
        // show and hide the marker through the control's Node.
        var marker = new AllieshAOESkillControl();
        ent.aoeSkillcontrol = marker;
        var roots = new Particles(
            new ParticleStyle("effects/vines")
            {
                Burst = 14,
                Lifetime = (0.7f, 0.9f),
                Size = (0.3f, 0.5f),
                Growth = (0.3f, 1),
                Rotation = (0, 360),
                Area = new Vector2(2),
            }
        )
        {
            Layer = DrawLayers.Effects,
        };
        marker.aoeParticle = roots;
        // The ring's scale stands for the range: at a range of 3 a scale of 3 gives a radius of 3.
        // The roots are hidden on their own, so that aiming shows the ring without them.
        return new Node("RootsMarker")
            .With(marker)
            .Holding(
                new Node("Ring")
                    .With(
                        new SpriteView("effects/aim-circle") { Size = RingSizeForOneUnit, Layer = DrawLayers.Markers }
                    )
                    .Ref(out marker.redCycle),
                new Node("Roots").With(roots).Hidden().Ref(out marker.aoeSkill)
            )
            .Hidden();
    }

    /// <summary>An aiming line, and the beam that follows it up the field when it is let go.</summary>
    static Node Beam(GiantGuardianController guardian)
    {
        // The capsule is moved up by half its length, 7.5, so it runs from the node's origin to 15
        // up the field instead of reaching equally far behind the guardian.
        var marker = new AlliesSkillLineControl
        {
            lazerBeam = new Line
            {
                Sprite = "effects/beam",
                Width = BeamWidth,
                Color = Hues.Frost,
                Glow = 0.9f,
                Layer = DrawLayers.Effects,
            },
            _capsuleCollider = Collider.Capsule(
                BeamWidth,
                BeamLength,
                Layers.Sensor,
                Layers.Nothing,
                new(0, BeamLength / 2)
            ),
            _soundEffect = new SoundSource(SoundManager.Laser),
        };
        guardian.skillLineControl = marker;
        // Placed at the muzzle, so the beam starts at the point where the ally's shots do. The
        // marker's origin is thus the muzzle, not the ally's feet.
        return new Node("BeamMarker")
            .With(marker, marker._soundEffect)
            .Placed(AllyTemplates.muzzle.X, AllyTemplates.muzzle.Y)
            .Holding(
                new Node("Line")
                    .Holding(
                        new Node("Aim").With(
                            new SpriteView("effects/aim-line") { Size = LineSize, Layer = DrawLayers.Markers }
                        )
                    )
                    .Ref(out marker.lineSkill),
                new Node("Lazer")
                    .With(marker.lazerBeam, marker._capsuleCollider)
                    .Holding(
                        new Node("From").Placed(0, 0.3f).Ref(out marker.startPos),
                        new Node("To").Placed(0, BeamLength).Ref(out marker.endPos)
                    )
                    .Hidden()
                    .Ref(out marker.skillLazer),
                new Node("BeamStart")
                    .With(
                        new SpriteView("effects/glow")
                        {
                            Size = 1,
                            Color = Hues.Frost,
                            Layer = DrawLayers.Effects,
                        }
                    )
                    .Ref(out marker.beamStart),
                new Node("BeamEnd").Ref(out marker.beamEnd)
            )
            .Hidden();
    }

    /// <summary>Burning shards from above the mage onto a loose grid up the middle of the field.</summary>
    static Node Shards(FireSupportHeroController fire)
    {
        var volley = new MageSkill2Control
        {
            bulletPrefab = FireShard,
            exploxePRefab = Vfx.Flame,
            _soundEffect = new SoundSource(SoundManager.FireExplosion),
        };
        // Without this link the mage's UseSkillAction returns at its null check and the skill does
        // nothing.
        fire.skill2Controll = volley;
        var spots = new Node("Landing").With(new StaysAtFieldCentre());
        // Four columns and three rows, 2.4 apart, with each odd row moved right by half a column.
        // Spot 5 is column 1 of row 1: x is -3.6 + 2.4 + 1.2 = 0 and y is -1.5 + 2.4 = 0.9. The
        // positions are relative to the Landing node, not to the mage.
        for (int i = 0; i < LandingRows * LandingColumns; i++)
            spots.Add(
                new Node("Spot").Placed(
                    -3.6f + i % LandingColumns * 2.4f + i / LandingColumns % 2 * 1.2f,
                    -1.5f + i / LandingColumns * 2.4f
                )
            );
        // The field takes the parent node, and the spots are its children.
        volley.listRandomPos = spots;
        // Left active, unlike the aiming markers, because the mage's UseSkillAction calls
        // UsedSkill without showing the node first.
        return new Node("FireShards")
            .With(volley, volley._soundEffect)
            .Holding(
                spots,
                new Node("Launch")
                    .With(
                        new Particles(Emitters.Rising("effects/ember", 20, 0.6f, 0.35f)) { Layer = DrawLayers.Effects }
                    )
                    .Placed(AllyTemplates.muzzle.X, AllyTemplates.muzzle.Y)
                    .Ref(out volley.startSkillObj)
            );
    }

    /// <summary>The priest's storm, which covers the whole field wherever it is called from.</summary>
    static Node Storm(SeraphHero seraph) => PriestEffects.SnowStorm(out seraph.skill3Controll).Hidden();

    /// <summary>
    /// Only a picture, with no collider or shot component, so a shard can't strike by touch.
    /// </summary>
    static readonly Template FireShard = new(nameof(FireShard), () => new Node("FireShard").With(
            new SpriteView("effects/fireball")
            {
                Size = 0.55f,
                Glow = 0.6f,
                Layer = DrawLayers.Shots,
            }
        ));
}
