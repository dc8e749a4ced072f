namespace Quintar.Game.Widgets;

/// <summary>A button's height, least width and lettering, in canvas pixels.</summary>
public sealed record ButtonSize(float Height, float LeastWidth, float FontSize)
{
    public static readonly ButtonSize Small = new(80, 170, 32);
    public static readonly ButtonSize Medium = new(114, 260, 44);
    public static readonly ButtonSize Large = new(154, 420, 64);
}
