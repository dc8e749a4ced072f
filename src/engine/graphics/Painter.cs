namespace Quintar.Engine.Graphics;

/// <summary>Turns the stage into a draw list: the world sorted by layer and depth, then the canvases over it.</summary>
public sealed class Painter
{
    const int FirstRoom = 4096;

    readonly List<Entry> world = new(FirstRoom);
    readonly Action paint;

    public Painter() => paint = PaintStage;

    public DrawList List { get; } = new();

    /// <summary>When set, each paint fills it with the vertices that each visual drew, in drawing order.</summary>
    public List<(Visual Visual, int First, int End)>? Record { get; init; }

    public DrawList Paint()
    {
        // The first pass learns which pictures are missing; if any were, a second has them.
        if (Atlas.Gather(paint))
            PaintStage();
        return List;
    }

    void PaintStage()
    {
        List.Begin();
        Record?.Clear();
        world.Clear();
        CollectWorld(Stage.Scene, null);
        CollectWorld(Stage.Persistent, null);
        world.Sort(static (a, b) => a.CompareTo(b));

        List.LookThrough(Camera.Matrix);
        foreach (var entry in world)
            Draw(entry.Visual);

        List.LookThrough(Matrix3x2.Identity);
        for (int i = 0; i < Canvas.Shown.Count; i++)
            PaintUi(Canvas.Shown[i].Node);
    }

    void CollectWorld(Node node, Entry? above)
    {
        if (!node.IsActive || (node.HasBox && node.Get<Canvas>() != null))
            return;

        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is not Visual { IsLive: true } visual)
                continue;

            var entry =
                visual.Layer == null && above is { } group
                    ? group with
                    {
                        Visual = visual,
                        Order = world.Count,
                    }
                    : new Entry(visual, visual.Layer ?? 0, node.Point.Y, world.Count);
            world.Add(entry);
            above = entry;
        }

        for (int i = 0; i < node.Children.Count; i++)
            CollectWorld(node.Children[i], above);
    }

    void PaintUi(Node node)
    {
        if (!node.IsActive)
            return;

        var (shade, clip) = (List.Shade, List.Clip);
        if (node.Get<AlphaGroup>() is { } group)
            List.Shade *= group.Tint.WithAlpha(group.Alpha);

        if (List.Shade.A > 0)
            PaintUiContents(node);
        (List.Shade, List.Clip) = (shade, clip);
    }

    void PaintUiContents(Node node)
    {
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is Visual { IsLive: true } visual)
                Draw(visual);
        }

        if (node.HasBox && node.Box.Clips)
            List.Clip = List.Clip.Intersect(node.Box.OnCanvas);
        for (int i = 0; i < node.Children.Count && !List.Clip.IsEmpty; i++)
        {
            if (!IsFarOutOfSight(node.Children[i]))
                PaintUi(node.Children[i]);
        }
    }

    // Art may break out of its box, but not by this much.
    bool IsFarOutOfSight(Node node) =>
        List.Clip != Canvas.Frame
        && node is { IsActive: true, HasBox: true }
        && !node.Box.OnCanvas.Inflated(300).Overlaps(List.Clip);

    void Draw(Visual visual)
    {
        int first = List.VertexCount;
        Log.Guard(static job => job.visual.Draw(job.List), (visual, List));
        if (Record != null && List.VertexCount > first)
            Record.Add((visual, first, List.VertexCount));
    }

    readonly record struct Entry(Visual Visual, int Layer, float Height, int Order)
    {
        public int CompareTo(Entry other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Height != other.Height ? other.Height.CompareTo(Height)
            : Order.CompareTo(other.Order);
    }
}
