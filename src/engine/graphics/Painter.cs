using System.Runtime.InteropServices;

namespace Quintar.Engine.Graphics;

/// <summary>Turns the stage into a draw list: the world sorted by layer and depth, then the canvases over it.</summary>
public sealed class Painter
{
    const int FirstRoom = 4096;

    readonly List<WorldEntry> world = new(FirstRoom);
    readonly WorldOrder order = new();
    readonly Action paint;

    public Painter() => paint = PaintStage;

    public DrawList List { get; } = new();

    /// <summary>When set, each paint fills it with the vertices that each visual drew, in drawing order.</summary>
    public List<(Visual Visual, int First, int End)>? Record { get; init; }

    public DrawList Paint()
    {
        // The first pass learns which pictures are missing; if any were, a second has them (or, while pictures are
        // drawn aside, as many of them as a frame places).
        if (Atlas.Gather(paint, spread: true))
            PaintStage();
        return List;
    }

    void PaintStage()
    {
        List.Begin();
        Record?.Clear();
        world.Clear();
        CollectWorld(Stage.Scene, -1);
        CollectWorld(Stage.Persistent, -1);
        order.Sort(world);

        List.LookThrough(Camera.Matrix);
        for (int i = 0; i < world.Count; i++)
        {
            order.Drawn(world[i].Visual, i);
            Draw(world[i].Visual);
        }

        List.LookThrough(Matrix3x2.Identity);
        for (int i = 0; i < Canvas.Shown.Count; i++)
            PaintUi(Canvas.Shown[i].Node);
    }

    /// <param name="above">The entry that a visual without a layer of its own is drawn with; -1 for none.</param>
    void CollectWorld(Node node, int above)
    {
        if (!node.IsActive || (node.HasBox && node.Get<Canvas>() != null))
            return;

        var behaviours = node.Visuals > 0 ? CollectionsMarshal.AsSpan(node.BehaviourList) : default;
        for (int i = 0; i < behaviours.Length; i++)
        {
            if (behaviours[i].AsVisual is not { IsLive: true } visual)
                continue;

            int last = order.LastPlaceOf(visual);
            world.Add(
                visual.Layer == null && above >= 0
                    ? world[above] with
                    {
                        Visual = visual,
                        Order = world.Count,
                        LastPlace = last,
                    }
                    : new WorldEntry(visual, visual.Layer ?? 0, node.Point.Y, world.Count, last)
            );
            above = world.Count - 1;
        }

        // A switched-off node, such as the pools' shelf of idle copies, is passed over without a call.
        var children = node.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                CollectWorld(children[i], above);
        }
    }

    void PaintUi(Node node)
    {
        if (!node.IsActive)
            return;

        var (shade, clip) = (List.Shade, List.Clip);
        if (node.Group is { } group)
            List.Shade *= group.Tint.WithAlpha(group.Alpha);

        if (List.Shade.A > 0)
            PaintUiContents(node);
        (List.Shade, List.Clip) = (shade, clip);
    }

    void PaintUiContents(Node node)
    {
        var behaviours = node.BehaviourList;
        for (int i = 0; node.Visuals > 0 && i < behaviours.Count; i++)
        {
            if (behaviours[i].AsVisual is { IsLive: true } visual)
                Draw(visual);
        }

        if (node.HasBox && node.Box.Clips)
            List.Clip = List.Clip.Intersect(node.Box.OnCanvas);
        var children = node.ChildList;
        for (int i = 0; i < children.Count && !List.Clip.IsEmpty; i++)
        {
            if (children[i].IsActive && !IsFarOutOfSight(children[i]))
                PaintUi(children[i]);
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
        int misses = Atlas.Misses;
        // A visual that fails is left out of this frame, and the rest are drawn.
        try
        {
            visual.Draw(List);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        // One that lacks some of its pictures, such as a text whose glyphs are still coming in, waits for them all
        // rather than show with letters or pieces missing.
        if (Atlas.Misses != misses)
            List.TakeBackTo(first);

        if (Record != null && List.VertexCount > first)
            Record.Add((visual, first, List.VertexCount));
    }
}
