/*
 * Clips a textured convex polygon to a rectangle by cutting it along one side after another, each
 * cut working on what the last one left.
 */
namespace Quintar.Engine.Graphics;

/// <summary>A corner of a textured shape.</summary>
readonly record struct Corner(Vector2 At, Vector2 Uv)
{
    /// <summary>
    /// Each cut adds at most one corner to a convex shape, so four become eight at most; the span
    /// passed in needs room for them.
    /// </summary>
    public const int MostAfterClipping = 10;

    /// <summary>Cuts a convex shape to a rectangle, in place, and returns how many corners are left.</summary>
    public static int Clip(Span<Corner> shape, int count, in Rect to)
    {
        count = Cut(shape, count, Vector2.UnitX, to.Min.X);
        count = Cut(shape, count, -Vector2.UnitX, -to.Max.X);
        count = Cut(shape, count, Vector2.UnitY, to.Min.Y);
        return Cut(shape, count, -Vector2.UnitY, -to.Max.Y);
    }

    static int Cut(Span<Corner> shape, int count, Vector2 inward, float edge)
    {
        Span<Corner> kept = stackalloc Corner[MostAfterClipping * 2];
        int left = 0;
        for (int i = 0; i < count; i++)
        {
            var (a, b) = (shape[i], shape[(i + 1) % count]);
            var (depthA, depthB) = (Vector2.Dot(a.At, inward) - edge, Vector2.Dot(b.At, inward) - edge);
            if (depthA >= 0)
                kept[left++] = a;
            if (depthA >= 0 == depthB >= 0)
                continue;

            // One depth is negative and the other is not, so the divisor is never zero; depths 3
            // and -1 give 0.75.
            float t = depthA / (depthA - depthB);
            kept[left++] = new Corner(Vector2.Lerp(a.At, b.At, t), Vector2.Lerp(a.Uv, b.Uv, t));
        }

        left = Math.Min(left, MostAfterClipping);
        kept[..left].CopyTo(shape);
        return left;
    }
}
