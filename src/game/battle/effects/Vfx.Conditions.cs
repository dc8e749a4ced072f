using static Quintar.Game.Battle.Effects.Emitters;

namespace Quintar.Game.Battle.Effects;

// What a figure wears for as long as a condition lasts. These are children of the figure, not pooled.
public static partial class Vfx
{
    /// <summary>Stars that circle a head.</summary>
    public static Node Dizzy() => new Node("Dizzy").With(new OrbitingStars { Layer = DrawLayers.Markers });

    public static Node Burning(float width) => InAir(Flames(width, 0.7f)).Named("Burning");

    public static Node FootDust(float width) =>
        OnGround(
                Puffs(Hues.Earth.WithAlpha(0.45f), 0, 0.8f, 0.45f) with
                {
                    Pictures = ["effects/dust"],
                    Rate = 4,
                    Area = new Vector2(width, 0.1f),
                    StaysBehind = true,
                }
            )
            .Named("Dust");

    /// <summary>What a projectile leaves in the air.</summary>
    public static Node Trail(Sprite picture, Color color, float size) =>
        new Node("Trail").With(
            new Particles(
                new(picture)
                {
                    Rate = 30,
                    Speed = (0, 0.6f),
                    Size = size,
                    Growth = (1, 0.3f),
                    Lifetime = 0.3f,
                    Colors = [color],
                    StaysBehind = true,
                }
            )
            {
                Layer = DrawLayers.Shots - 1,
            }
        );
}
