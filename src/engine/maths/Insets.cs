/*
 * Holds four edge margins and sums opposite ones into a size.
 */
namespace Quintar.Engine.Maths;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);
    public Vector2 TopLeft => new(Left, Top);
}
