namespace Quintar.Engine.Maths;

/// <summary>Smooth curves through points.</summary>
public static class Curves
{
    /// <summary>The point at t (0 to 1) of a curve that passes through every one of the points.</summary>
    public static Vector3 Through(IReadOnlyList<Vector3> points, float t)
    {
        int last = points.Count - 1;
        if (last == 0)
            return points[0];

        int i = Math.Clamp((int)(t * last), 0, last - 1);
        float u = t * last - i;
        var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, last)]);
        return 0.5f * (2 * b + (c - a) * u + (2 * a - 5 * b + 4 * c - d) * u * u + (3 * (b - c) + d - a) * u * u * u);
    }

    /// <summary>The point at t (0 to 1) of the way along straight lines between the points.</summary>
    public static Vector3 Along(IReadOnlyList<Vector3> points, float t)
    {
        float left = t * Length(points);
        for (int i = 1; i < points.Count; i++)
        {
            float leg = Vector3.Distance(points[i - 1], points[i]);
            if (left < leg)
                return Vector3.Lerp(points[i - 1], points[i], left / leg);
            left -= leg;
        }

        return points[^1];
    }

    static float Length(IReadOnlyList<Vector3> points)
    {
        float length = 0;
        for (int i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }
}
