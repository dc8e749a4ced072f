namespace Quintar.Engine.Ui;

/// <summary>How a box shares its room among its children. Inactive children take none.</summary>
public abstract class Layout
{
    internal abstract Vector2 Measure(List<Box> children, float width);

    internal abstract void Arrange(List<Box> children, Rect room);
}
