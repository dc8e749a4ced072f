namespace Quintar.Game.Battle.Effects;

/// <summary>Three stars on a flat orbit around the node.</summary>
public sealed class OrbitingStars : Visual
{
    const int Stars = 3;
    const float DegreesPerSecond = 320;
    const float Size = 0.6f;

    static readonly Vector2 orbit = new(42, 12);
    readonly Sprite star = "effects/stun-star";

    public override void Warm() => Atlas.Warm(star, Size);

    public override void Draw(DrawList list)
    {
        // The star's place on the orbit is all that differs between the three.
        var place = Matrix3x2.CreateTranslation(-star.Pivot) * Matrix3x2.CreateScale(Size);
        var toWorld = PixelsToWorld();
        float turn = (float)(Time.Now * DegreesPerSecond % 360);
        for (int i = 0; i < Stars; i++)
        {
            var at = Angle.ToDirection(turn + i * 360f / Stars) * orbit;
            list.Use(place * Matrix3x2.CreateTranslation(at) * toWorld, Color, Glow);
            list.Draw(star, Size);
        }
    }
}
