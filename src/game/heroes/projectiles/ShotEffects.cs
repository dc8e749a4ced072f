using static Quintar.Game.Battle.Effects.Emitters;

namespace Quintar.Game.Heroes.Projectiles;

/// <summary>What the heroes' shots look like where they land. Each returns to its pool by itself.</summary>
public static class ShotEffects
{
    const float StreakLength = 3.2f;

    /// <summary>A bullet's streak that ends in a spark; turned along the shot, its tail points back at the gun.</summary>
    public static readonly Template BulletHit = Effect(nameof(BulletHit), () =>
        [
            InAir(Flash("effects/tracer", 1, 0.09f) with { Growth = (1, 1), FadeOut = 0.9f, Glow = 0.6f })
                .Scaled(1, StreakLength),
            InAir(Star(0.8f)),
            InAir(Sparks(Hues.Gold, 3, 7)),
        ]
    );

    /// <summary>The spray of a shotgun's pellets, up the shot.</summary>
    public static readonly Template Pellets = Effect(nameof(Pellets), () => [
            InAir(
                new ParticleStyle("effects/pellet")
                {
                    Burst = 9,
                    Direction = (72, 108),
                    Speed = (24, 34),
                    Lifetime = (0.12f, 0.2f),
                    Size = (0.5f, 0.8f),
                    FacesTravel = true,
                    FadeOut = 0.3f,
                }
            ),
            InAir(Flash("effects/blast-1", 0.55f, 0.12f) with { Colors = [Hues.Fire], Glow = 0.5f }).Placed(0, 0.6f),
        ]);

    static ParticleStyle Star(float size) =>
        Flash("effects/hit-star", size, 0.14f) with
        {
            Rotation = (0, 360),
            Glow = 0.4f,
        };
}
