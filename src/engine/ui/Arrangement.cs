namespace Quintar.Engine.Ui;

/// <summary>The words for a box's size and place, in canvas pixels. Each returns the node that it was given.</summary>
public static class Arrangement
{
    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Width(this Node node, float width) => node.Set(box => box.Width = width);

    public static Node Height(this Node node, float height) => node.Set(box => box.Height = height);

    public static Node AtLeast(this Node node, float width, float height = 0) =>
        node.Set(box => box.MinSize = new Vector2(width, height));

    public static Node AtMostWide(this Node node, float width) => node.Set(box => box.MaxWidth = width);

    /// <summary>Aligns it in its room, then shifts it: x right, y down.</summary>
    public static Node At(this Node node, Anchor anchor, float x = 0, float y = 0) =>
        node.Set(box => (box.AlignX, box.AlignY, box.Offset) = (anchor.X, anchor.Y, new Vector2(x, y)));

    /// <summary>As <see cref="At"/>, but it takes no room and may hang over its parent's edge, as a badge does.</summary>
    public static Node Pinned(this Node node, Anchor anchor, float x = 0, float y = 0) =>
        node.At(anchor, x, y).Set(box => box.Floats = true);

    /// <summary>Shifts it from its place: x right, y down.</summary>
    public static Node Nudged(this Node node, float x, float y) => node.Set(box => box.Offset = new Vector2(x, y));

    public static Node Fill(this Node node) => node.FillWidth().FillHeight();

    public static Node FillWidth(this Node node) => node.Set(box => (box.AlignX, box.Width) = (Align.Stretch, null));

    public static Node FillHeight(this Node node) => node.Set(box => (box.AlignY, box.Height) = (Align.Stretch, null));

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static Node Grow(this Node node, float share = 1) => node.Set(box => box.Grow = share);

    public static Node Pad(this Node node, float all) => node.Pad(all, all);

    public static Node Pad(this Node node, float x, float y) => node.Pad(x, y, x, y);

    public static Node Pad(this Node node, float left, float top, float right, float bottom) =>
        node.Set(box => box.Padding = new Insets(left, top, right, bottom));

    public static Node Margin(this Node node, float all) => node.Margin(all, all, all, all);

    public static Node Margin(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        node.Set(box => box.Margin = new Insets(left, top, right, bottom));

    /// <summary>Where a row's or column's children go along it; for a grid, those of its last row.</summary>
    public static Node Packed(this Node node, Align along) =>
        node.Set(box =>
            _ = box.Layout is GridLayout grid ? grid.LastRow = along : ((LineLayout)box.Layout).Along = along
        );

    /// <summary>Where a row's or column's children go across it.</summary>
    public static Node Aligned(this Node node, Align across) =>
        node.Set(box => ((LineLayout)box.Layout).Across = across);

    public static Node Clipped(this Node node) => node.Set(box => box.Clips = true);

    public static Node Blocking(this Node node) => node.Set(box => box.Blocks = true);

    public static Node Tinted(this Node node, Color tint)
    {
        node.Need<Visual>().Color = tint;
        return node;
    }

    /// <summary>Adds a handler to the node's button, and makes it one if it is not.</summary>
    public static Node OnClick(this Node node, Action action)
    {
        (node.Get<Pressable>() ?? node.Attach(new Pressable())).Clicked += action;
        return node;
    }

    static Node Set(this Node node, Action<Box> change)
    {
        change(node.Box);
        node.Box.Invalidate();
        return node;
    }
}
