namespace Quintar.Engine.Ui;

/// <summary>The boxes that a layout is made of.</summary>
public static class Containers
{
    /// <summary>The top of a user interface. Higher orders are in front.</summary>
    public static Node Screen(int order, params IEnumerable<Node?> children) =>
        new Node("Canvas")
            .Size(Canvas.Width, Canvas.Height)
            .Scaled(1 / Camera.PixelsPerUnit)
            .With(new Canvas(order))
            .Holding(children);

    /// <summary>One over another, in the middle unless anchored.</summary>
    public static Node Stack(params IEnumerable<Node?> children) => LaidOut(StackLayout.Centered, children);

    public static Node Row(float gap, params IEnumerable<Node?> children) => LaidOut(new LineLayout(0, gap), children);

    public static Node Column(float gap, params IEnumerable<Node?> children) =>
        LaidOut(new LineLayout(1, gap), children);

    public static Node Grid(int columns, float gap, params IEnumerable<Node?> children) =>
        LaidOut(new GridLayout(columns, gap), children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Node Spacer() => Stack().Grow();

    public static Node Gap(float pixels) => Stack().Size(pixels);

    /// <summary>A clipped window onto longer content. It wants no length of its own: size it, or let it grow.</summary>
    public static Node Scroll(Node content, bool sideways = false)
    {
        var window = LaidOut(new ScrollLayout(sideways ? 0 : 1), [content]).Blocking().Clipped();
        return window.With(new ScrollList(content, sideways));
    }

    /// <summary>A picture that fits its box and keeps its shape; a sliced one stretches.</summary>
    public static Node Picture(Sprite? sprite, Color? tint = null) =>
        Stack().With(new Image(sprite) { Color = tint ?? Color.White });

    /// <summary>A picture stretched behind its children, which give it its size.</summary>
    public static Node Plate(Sprite? sprite, params IEnumerable<Node?> children) =>
        Stack(children).With(new Image(sprite) { Stretches = true });

    static Node LaidOut(Layout layout, IEnumerable<Node?> children)
    {
        var node = new Node();
        node.Box.Layout = layout;
        return node.Holding(children);
    }
}
