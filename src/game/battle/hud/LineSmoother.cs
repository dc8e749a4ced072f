/*
 * Samples a Catmull-Rom curve span by span, so that it passes through each given point. Fewer than
 * three points, or a segment size of zero or less, come back as a plain copy.
 */
namespace Quintar.Game.Battle.Hud;

/// <summary>Turns a few points into a smooth curve through all of them, sampled about every so many units.</summary>
public static class LineSmoother
{
    public static List<Vector2> Smooth(IReadOnlyList<Vector2> points, float segmentSize)
    {
        if (points.Count < 3 || segmentSize <= 0)
            return [.. points];

        List<Vector2> curve = [points[0]];
        for (int i = 0; i < points.Count - 1; i++)
        {
            // The end spans lack an outer neighbour, so the end point itself is used twice.
            var (before, from, to, after) = (
                points[Math.Max(i - 1, 0)],
                points[i],
                points[i + 1],
                points[Math.Min(i + 2, points.Count - 1)]
            );
            // A span of length 1 at size 0.15 gives 6.67, so 7 steps; coincident points still get
            // one.
            int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / segmentSize));
            for (int step = 1; step <= steps; step++)
                curve.Add(CatmullRom(before, from, to, after, step / (float)steps));
        }

        return curve;
    }

    static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f
            * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
