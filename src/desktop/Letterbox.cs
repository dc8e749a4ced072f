namespace Quintar.Desktop;

/// <summary>Where the canvas lies in a window: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int Width, int Height)
{
    public float Scale => MathF.Min(Width / Canvas.Width, Height / Canvas.Height);
    public Vector2 Corner => (new Vector2(Width, Height) - Canvas.Frame.Size * Scale) / 2;

    public Vector2 ToCanvas(int x, int y) => (new Vector2(x, y) - Corner) / Scale;
}
