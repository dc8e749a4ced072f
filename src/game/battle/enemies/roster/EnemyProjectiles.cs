/*
 * Defines the templates of what enemies throw, each a recipe that puts together new nodes whenever
 * it is built. EnemySkillArt pairs them with skills, and VadedoSkill.Throw spawns them, points
 * them straight down and works out their damage from the caster's, which is why none is set here.
 * Throw asks the spawned node for an IEnemyProjectile and gives up if there is none, so a new
 * template needs a behaviour that answers to it.
 */
using Quintar.Game.Battle.Enemies.Projectiles;

namespace Quintar.Game.Battle.Enemies.Roster;

/// <summary>What enemies throw. A <c>speed</c> of 0.2 flies five units a second.</summary>
public static class EnemyProjectiles
{
    public static readonly Template Thorn = Thrown(nameof(Thorn), "effects/thorn", 0.9f, 0.3f);

    public static readonly Template Spit = Thrown(nameof(Spit), "effects/spit", 0.8f, 0.25f, Hues.Life);

    /// <summary>A mother's thorn, which also stuns the defenders a moment.</summary>
    public static readonly Template BigThorn = Thrown(nameof(BigThorn), "effects/thorn", 1.4f, 0.26f, stun: 0.5f);

    public static readonly Template Boulder = Stone(nameof(Boulder), "effects/rock", 0.6f, 0.22f, Vfx.Rubble);

    public static readonly Template Landslide = Stone(nameof(Landslide), "effects/rock", 1.1f, 0.18f, Vfx.Rubble);

    /// <summary>The flare that rides a cyclops' gaze down to the wall.</summary>
    public static readonly Template EyeFlare = Stone(
        nameof(EyeFlare),
        "effects/glow",
        0.6f,
        0.8f,
        Vfx.Flame,
        Hues.Fire
    );

    /// <summary>
    /// Built apart from the two helpers because it needs its own behaviour, a trail and a tag. It
    /// shares the EnemyShot layer with the others, so the tag is what tells it from them on
    /// contact. The circle of 0.45 is half the picture's size of 0.9; change them together.
    /// </summary>
    public static readonly Template FireBall = new(nameof(FireBall), () => new Node()
            .Tagged(Tags.BossSkillBullet)
            .With(
                new SpriteView("effects/fireball") { Layer = DrawLayers.Shots, Size = 0.9f },
                Collider.Circle(0.45f, Layers.EnemyShot, Layers.EnemyShotTargets),
                new BigFireBall
                {
                    speed = 0.12f,
                    blood = FireBallBlood,
                    explorePrefabs = Vfx.LargeExplosion,
                }
            )
            .Holding(Vfx.Trail("effects/ember", Hues.Fire, 0.6f)));

    /// <summary>
    /// The same for every fireball whoever throws it, unlike the damage, which follows the caster.
    /// </summary>
    const float FireBallBlood = 300;

    /// <summary>
    /// The capsule grows with the picture: 0.18 by 0.72 for Thorn at size 0.9, 0.28 by 1.12 for
    /// BigThorn at 1.4.
    /// </summary>
    static Template Thrown(string name, Sprite picture, float size, float speed, Color? tint = null, float stun = 0) =>
        new(name, () => new Node().With(
                new SpriteView(picture)
                {
                    Layer = DrawLayers.Shots,
                    Size = size,
                    Color = tint ?? Color.White,
                },
                Collider.Capsule(0.2f * size, 0.8f * size, Layers.EnemyShot, Layers.EnemyShotTargets),
                new ThornBullet
                {
                    speed = speed,
                    stun = stun,
                    exploreObj = Vfx.HitSpark,
                }
            ));

    /// <summary>
    /// A tint also switches the glow on, so EyeFlare glows while the untinted rocks do not. The
    /// circle follows the size: 0.21 for Boulder at 0.6, 0.385 for Landslide at 1.1.
    /// </summary>
    static Template Stone(string name, Sprite picture, float size, float speed, Template impact, Color? tint = null) =>
        new(name, () =>
        {
            var flying = new Node("Flying").With(
                new SpriteView(picture)
                {
                    Layer = DrawLayers.Shots,
                    Size = size,
                    Color = tint ?? Color.White,
                    Glow = tint == null ? 0 : 1,
                }
            );
            // Built along with the stone and hidden, so the impact is already there when
            // GolemStone needs it.
            var landed = new Node("Landed").Holding(impact.Build()).Hidden();
            return new Node()
                .With(
                    Collider.Circle(0.35f * size, Layers.EnemyShot, Layers.EnemyShotTargets),
                    new GolemStone
                    {
                        speed = speed,
                        _useHitEffect = true,
                        _projectileEffect = flying,
                        _hitEffect = landed,
                        _hitDuration = 0.6f,
                    }
                )
                .Holding(flying, landed);
        });
}
