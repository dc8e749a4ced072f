/*
 * Measures its content as a stack but reports no length along the axis, then places it from the
 * window's start at its full length, for ScrollList to move.
 */
namespace Quintar.Engine.Ui;

/// <summary>Gives its content all the length that it wants along one axis.</summary>
sealed class ScrollLayout(int axis) : Layout
{
    internal override Vector2 Measure(List<Box> children, float width)
    {
        // Endless width keeps a row that scrolls sideways from being squeezed.
        var size = StackLayout.Centered.Measure(children, axis == 0 ? float.PositiveInfinity : width);
        size[axis] = 0;
        return size;
    }

    internal override void Arrange(List<Box> children, Rect room)
    {
        foreach (var child in children)
        {
            var max = room.Max;
            max[axis] = room.Min[axis] + child.Measure(axis == 0 ? float.PositiveInfinity : room.Width)[axis];
            child.Place(new Rect(room.Min, max), Anchor.Fill);
        }
    }
}
