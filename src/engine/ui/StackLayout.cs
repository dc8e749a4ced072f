/*
 * Offers each child the whole room and asks for the largest width and the largest height among
 * them, so 100 x 20 and 40 x 60 together ask for 100 x 60.
 */
namespace Quintar.Engine.Ui;

/// <summary>One over another, each at its anchor.</summary>
sealed class StackLayout : Layout
{
    /// <summary>
    /// It holds no state, so one instance can serve many boxes.
    /// </summary>
    public static readonly StackLayout Centered = new();

    internal override Vector2 Measure(List<Box> children, float width)
    {
        Vector2 size = default;
        foreach (var child in children)
            size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    internal override void Arrange(List<Box> children, Rect room)
    {
        foreach (var child in children)
            child.Place(room, Anchor.Center);
    }
}
