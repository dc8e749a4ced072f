/*
 * Does box arithmetic on two corners that the constructor leaves as given. Between sorts them,
 * while a crossed pair counts as empty. Edges belong to the rectangle, so two that only touch do
 * overlap, though zero width or height is already empty.
 */
using System.Runtime.CompilerServices;

namespace Quintar.Engine.Maths;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Max.X <= Min.X || Max.Y <= Min.Y;
    }

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(in Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>
    /// Rectangles that lie apart give crossed corners, which IsEmpty reports: x from 0 to 1 and
    /// from 2 to 3 gives Min 2 and Max 1.
    /// </summary>
    public Rect Intersect(in Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(in Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflated(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        // Adds how far each side reaches along x and y: 4 by 2 turned a quarter gives (0, 4) + (2,
        // 0) = (2, 4).
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12)) * Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * Height;
        return Around(Vector2.Transform(Center, m), reach);
    }
}
