namespace Quintar.Engine.Effects;

/// <summary>A picture stretched along points; it should be drawn as a horizontal strip.</summary>
public class Line : Visual
{
    public List<Vector2> Points { get; } = [];
    public Sprite Sprite { get; set; } = Sprite.White;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point, when the line tapers.</summary>
    public float? EndWidth { get; set; }

    /// <summary>The points are in the node's space and move with it; otherwise they are in the world.</summary>
    public bool IsLocal { get; set; }

    public void Join(Vector2 from, Vector2 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }

    public override void Warm() => Atlas.Warm(Sprite);

    public override void Draw(DrawList list)
    {
        if (Atlas.Find(Sprite, 1) is not { } region)
            return;

        list.Use(IsLocal ? Node.World : Matrix3x2.Identity, Color, Glow);
        for (int i = 1; i < Points.Count; i++)
            list.Draw(
                region.Page,
                [Edge(region, i - 1, 1), Edge(region, i, 1), Edge(region, i, -1), Edge(region, i - 1, -1)]
            );
    }

    Corner Edge(AtlasRegion region, int i, int side)
    {
        float along = i / (Points.Count - 1f);
        var across = (Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)]).Unit().Left();
        var at = Points[i] + across * side * Scalar.Lerp(Width, EndWidth ?? Width, along) / 2;
        return new Corner(at, region.Uv.Min + region.Uv.Size * new Vector2(along, (1 - side) / 2f));
    }
}
