/*
 * Turns an EnemyLook into a node tree ready for battle. Template wraps Build in a function, so
 * each call of it makes a fresh tree. Build measures the figure, makes the parts, hangs them under
 * one tagged node, and only then hands the Enemy its references, since those come out of the tree
 * through Ref and out parameters. Skill, zig-zag, aura, dust and laser are added only when the
 * look asks for them.
 */
using Quintar.Game.Battle.Enemies.Buffs;
using Quintar.Game.Battle.Enemies.Projectiles;
using Quintar.Game.Battle.Enemies.Skills;

namespace Quintar.Game.Battle.Enemies.Roster;

/// <summary>
/// Builds an enemy from its figure: feet on the node, one collider over the body, a shadow below, and over the head a
/// health bar, stun stars and the armour icon.
/// </summary>
public static class EnemyLayout
{
    const float ColliderWidthShare = 0.55f;
    const float ColliderHeightShare = 0.8f;
    const float ShadowWidthShare = 0.75f;
    const float ShadowPictureWidth = 120;
    const float BarGap = 0.15f;

    /// <summary>A bar spans this share of the figure's width, within these bounds.</summary>
    const float BarShare = 0.45f;
    const float NarrowestBar = 0.8f;
    const float WidestBar = 2.2f;
    const float BarPicture = 0.3f;
    const float BarTrackMargin = 0.06f;
    const float AuraRadius = 1.8f;
    const float IconSize = 0.28f;

    public static EnemyTemplate Template(EnemyLook look) => new(look.Id, Slug(look.Figure), () => Build(look));

    /// <summary>
    /// Takes the last part of the path and joins its words with capitals: "bosses/ice-golem" gives
    /// "IceGolem". Two hyphens in a row would leave an empty word, and word[0] would throw.
    /// </summary>
    static string Slug(string figure) =>
        string.Concat(figure.Split('/')[^1].Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    static Node Build(EnemyLook look)
    {
        var data = SkeletonData.Get(look.Figure);
        // World units, with the look's scale already in it, so every offset and width below
        // shrinks along with a small copy.
        var size = data.Size * look.Scale / Camera.PixelsPerUnit;
        var enemy = look.Kind();
        var figure = new Skeleton(data) { Layer = DrawLayers.Figures, Size = look.Scale };
        var mover = new MoveObject { move = look.ZigZags ? Move.ZigZagMove2 : Move.LoopVertical };
        // The centre sits at half the collider's own height, which puts its lower end at the feet:
        // a figure 2 units tall gets a collider 1.6 high, centred at 0.8.
        var collider = Collider.Capsule(
            size.X * ColliderWidthShare,
            size.Y * ColliderHeightShare,
            Layers.Enemy,
            Layers.Nothing,
            new Vector2(0, size.Y * ColliderHeightShare / 2)
        );

        // A boss gets the widest bar whatever its figure's width.
        float barWidth = look.IsBoss ? WidestBar : Math.Clamp(size.X * BarShare, NarrowestBar, WidestBar);
        var dust = look.IsHeavy ? Vfx.FootDust(size.X * 0.6f) : null;
        var laserNode = look.HasLaserEyes ? Laser(look, size) : null;
        var node = new Node()
            .Tagged(Tags.Enemy)
            .Holding(
                new Node("Figure").With(figure).Ref(out var figureNode),
                new Node("Shadow")
                    .With(
                        new SpriteView("props/shadow")
                        {
                            Layer = DrawLayers.Shadows,
                            Size = size.X * ShadowWidthShare * Camera.PixelsPerUnit / ShadowPictureWidth,
                        }
                    )
                    .Ref(out var shadow),
                HealthBar(barWidth, out var bar, out var fill).Placed(0, size.Y + BarGap),
                Vfx.Dizzy().Placed(0, size.Y * 0.85f).Hidden().Ref(out var stars),
                new Node("Buffs")
                    .With(new BuffDebuffIconController())
                    .Ref(out BuffDebuffIconController icons)
                    .Holding(ArmourIcon().Ref(out var armourIcon))
                    .Placed(-barWidth / 2 - IconSize / 2, size.Y + BarGap),
                dust,
                look.Aura is { } aura ? Aura(aura) : null,
                laserNode
            )
            .With(collider, mover, enemy);

        // The icon starts hidden, and the controller can show it only once it holds this
        // reference.
        icons._armorIcon = armourIcon;
        (enemy.enemyID, enemy.skeletonAnimation, enemy._collider) = (look.Id, figure, collider);
        (enemy.heathObj, enemy.heathSprite, enemy.stunObj) = (bar, fill, stars);
        (enemy._shadow, enemy._buffController, enemy.footDust) = (shadow, icons, dust);
        enemy._ignoreFallback = look.IgnoresKnockBack;
        // Code that plays idle checks it for null, as the boss's pose does, so a figure without
        // that clip must not keep the name.
        if (!data.Clips.ContainsKey("idle"))
            enemy.idle = null;
        if (look.ZigZags)
        {
            node.With(new Body());
            // Given the figure's own node rather than the root, which also holds the bar and the
            // shadow.
            mover.facing = figureNode;
            mover.zigzacStep = 0;
        }

        // Null alone means no skill; an id of 0 would still add one.
        if (look.SkillID is { } skill)
            node.With(
                new VadedoSkill
                {
                    skillID = skill,
                    skillReferenceAsset = data.Clips.ContainsKey("skill") ? "skill" : null,
                    bulletStartPos = node.Add(new Node("Throw").Placed(0, size.Y * 0.7f)),
                }
            );
        // Wired last, once both the figure and the laser node exist.
        if (laserNode?.Get<BossSkillLaser>() is { } laser)
            LaserOnSkill(figure, laser);
        return node;
    }

    /// <summary>
    /// The returned node and bar are the same: one goes into the tree, the other to the enemy as
    /// heathObj. It starts hidden.
    /// </summary>
    static Node HealthBar(float width, out Node bar, out GaugeView fill)
    {
        fill = new GaugeView("kit/bar-track", "kit/bar-danger", width, BarTrackMargin)
        {
            Layer = DrawLayers.Markers,
            Size = BarPicture,
        };
        return bar = new Node("Health").Hidden().With(fill);
    }

    static Node ArmourIcon() =>
        new Node("Armour")
            .With(
                new SpriteView("icons/shield")
                {
                    Layer = DrawLayers.Markers,
                    Size = IconSize * Camera.PixelsPerUnit / 128,
                }
            )
            .Hidden();

    /// <summary>
    /// Enemies built from one look all carry that look's own BuffInfo, so a change to the record
    /// reaches each of them. The tag and the EnemyBuff must be on the same node as the collider,
    /// because an enemy finds the record through that contact.
    /// </summary>
    static Node Aura(BuffInfo buff) =>
        new Node("Aura")
            .Tagged(Tags.EnemyBuff)
            .With(
                new EnemyBuff { BuffInfo = buff },
                new Collider
                {
                    Size = new Vector2(AuraRadius * 2),
                    IsRound = true,
                    Layer = Layers.Sensor,
                    Meets = Layers.Enemy,
                    LooksSlowly = true,
                },
                new SpriteView("effects/aura")
                {
                    Layer = DrawLayers.Decals,
                    Size = 1.2f,
                    Color = Hues.Gold.WithAlpha(0.5f),
                }
            );

    /// <summary>
    /// Builds one eye and one beam, which BossSkillLaser pairs by index, so another eye needs
    /// another beam in the same place.
    /// </summary>
    static Node Laser(EnemyLook look, Vector2 size)
    {
        var laser = new BossSkillLaser();
        var eye = new Node("Eye")
            .Placed(0, size.Y * 0.8f)
            .Hidden()
            .With(
                new SpriteView("effects/glow")
                {
                    Layer = DrawLayers.Effects,
                    Size = 0.5f,
                    Color = Hues.Fire,
                    Glow = 1,
                }
            );
        var beam = new Line
        {
            Sprite = "effects/beam",
            Width = look.IsBoss ? 0.5f : 0.3f,
            Layer = DrawLayers.Effects,
            Color = Hues.Fire,
            Glow = 1,
        };
        var impact = Vfx.Burning(1).Named("Impact").Hidden();
        laser.startBeam = [eye];
        laser.fireBeam = [beam];
        laser.fireBeamImpact = impact;
        // The beam needs a node of its own: BossSkillLaser switches beam.Node on and off, and on
        // the shared node that would take the eye and the impact with it. All three start hidden.
        return new Node("Laser").With(laser).Holding(eye, new Node("Beam").With(beam).Hidden(), impact);
    }

    /// <summary>The beams come with the skill clip's moment, and end with the enemy.</summary>
    static void LaserOnSkill(Skeleton figure, BossSkillLaser laser)
    {
        // Other moments of the clips pass through here too, so the name is checked before the
        // beams start.
        figure.EventReached += moment =>
        {
            if (moment == EnemySkillArt.ThrowMoment)
                laser.GolemUsedSkillLazerEyes();
        };
        // Acts when the death clip has finished, so beams cannot outlast it even if their own time
        // isn't up.
        figure.Completed += clip =>
        {
            if (clip.Name == "die")
                laser.StopUsedSkillLazeEyes();
        };
    }
}
