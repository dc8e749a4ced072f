/*
 * Tests whether two shapes overlap by treating each as an inner box grown by a radius. The
 * factories bring points, circles, capsules and the rest to that form, so Overlaps needs no case
 * per kind. It compares the inner boxes by separating axes first, and measures corner distances
 * only when those are apart.
 */
namespace Quintar.Engine.Physics;

/// <summary>A turned box with rounded corners. Points, circles, boxes, capsules and segments are all such boxes.</summary>
/// <param name="Axis">The box's own x direction, of length 1.</param>
/// <param name="Half">Half the size of the box inside the rounding.</param>
public readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    public Rect Bounds =>
        Rect.Around(Center, 2 * (Vector2.Abs(Axis) * Half.X + Vector2.Abs(Axis.Left()) * Half.Y)).Inflated(Radius);

    /// <summary>Half of its narrowest width.</summary>
    internal float Thickness => MathF.Min(Half.X, Half.Y) + Radius;

    public static Shape Point(Vector2 at) => Circle(at, 0);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, default, radius);

    public static Shape Box(Vector2 center, Vector2 size, float degrees = 0) =>
        new(center, Angle.ToDirection(degrees), size / 2, 0);

    /// <summary>Rounded at the ends of its longer side.</summary>
    public static Shape Capsule(Vector2 center, Vector2 size, float degrees = 0)
    {
        // A size of 4 by 2 gives radius 1 and Half (1, 0), so the outer size stays 4 by 2.
        float radius = MathF.Min(size.X, size.Y) / 2;
        return new(center, Angle.ToDirection(degrees), size / 2 - new Vector2(radius), radius);
    }

    /// <summary>
    /// Equal ends leave Half at zero, so Overlaps takes it for a point.
    /// </summary>
    public static Shape Segment(Vector2 from, Vector2 to) =>
        new((from + to) / 2, (to - from).UnitOrUp(), new(Vector2.Distance(from, to) / 2, 0), 0);

    public bool Overlaps(in Shape other)
    {
        float reach = Radius + other.Radius;
        if (other.Half == default)
            return DistanceSquaredTo(other.Center) <= reach * reach;
        if (Half == default)
            return other.DistanceSquaredTo(Center) <= reach * reach;
        if (!IsApartAlongOwnAxes(other) && !other.IsApartAlongOwnAxes(this))
            return true;

        // Boxes that are apart are nearest at a corner of one of them, so corners are measured
        // both ways.
        return reach > 0
            && MathF.Min(DistanceSquaredToCorners(other), other.DistanceSquaredToCorners(this)) <= reach * reach;
    }

    /// <summary>
    /// Zero inside the inner box, rounding left out. With Half (2, 1), local (5, 5) leaves (3, 4),
    /// so 25.
    /// </summary>
    float DistanceSquaredTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs(ToLocal(point - Center)) - Half, default).LengthSquared();

    float DistanceSquaredToCorners(in Shape other)
    {
        var (x, y) = (other.Axis * other.Half.X, other.Axis.Left() * other.Half.Y);
        return MathF.Min(
            MathF.Min(DistanceSquaredTo(other.Center + x + y), DistanceSquaredTo(other.Center + x - y)),
            MathF.Min(DistanceSquaredTo(other.Center - x + y), DistanceSquaredTo(other.Center - x - y))
        );
    }

    /// <summary>
    /// Checks just this box's two axes, so Overlaps must ask both ways; a gap of exactly 0 counts
    /// as touching.
    /// </summary>
    bool IsApartAlongOwnAxes(in Shape other)
    {
        var reach =
            Half
            + Vector2.Abs(ToLocal(other.Axis)) * other.Half.X
            + Vector2.Abs(ToLocal(other.Axis.Left())) * other.Half.Y;
        var gap = Vector2.Abs(ToLocal(other.Center - Center)) - reach;
        return gap.X > 0 || gap.Y > 0;
    }

    Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Axis.Left()));
}
