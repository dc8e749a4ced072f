/*
 * Each draw rebuilds the inherited points between the two nodes' current positions, then has the
 * base class stretch the sprite along them.
 */
namespace Quintar.Engine.Effects;

/// <summary>A flickering bolt between two nodes.</summary>
public sealed class Lightning : Line
{
    const float FlickersPerSecond = 24;
    const float SegmentLength = 0.45f;

    public Node? From { get; set; }
    public Node? To { get; set; }

    /// <summary>How far the bolt strays from the straight line, in world units.</summary>
    public float Jaggedness { get; set; } = 0.28f;

    public override void Draw(DrawList list)
    {
        if (!From.Exists() || !To.Exists())
            return;

        var (from, to) = (From.Point, To.Point);
        // Truncated, but at least two, so a short bolt still bends: 2 units give 4 segments, five
        // points.
        int segments = Math.Max(2, (int)(Vector2.Distance(from, to) / SegmentLength));
        // The shape holds until this number changes; at game time 0.5 it is 12.
        int flicker = (int)(Time.Now * FlickersPerSecond);
        Points.Clear();
        for (int i = 0; i <= segments; i++)
        {
            // Both ends stay exactly on their nodes.
            float stray = i == 0 || i == segments ? 0 : (Scalar.Noise(flicker, i) * 2 - 1) * Jaggedness;
            Points.Add(Vector2.Lerp(from, to, i / (float)segments) + (to - from).Unit().Left() * stray);
        }

        base.Draw(list);
    }
}
