namespace Quintar.Engine.Graphics;

/// <summary>Looks at the world. It does not move the canvases, which lie over the world as it is at rest.</summary>
public static class Camera
{
    public const float PixelsPerUnit = 90;

    /// <summary>While it shakes it closes in by this share of the swing, so that the picture's edge stays out of sight.</summary>
    const float ZoomPerSwing = 1 / 6f;

    static float shakeStrength;
    static float shakeSeconds;
    static float shakeLeft;

    static Camera() => Statics.OnReset(Reset);

    public static Vector2 Position { get; set; }
    public static Vector2 Size => new Vector2(Canvas.Width, Canvas.Height) / PixelsPerUnit;

    /// <summary>The piece of the world that is in sight.</summary>
    public static Rect View => Rect.Around(Position, Size);

    public static bool IsShaking => shakeLeft > 0;

    internal static Matrix3x2 Matrix
    {
        get
        {
            var wobble = new Vector2(MathF.Sin(shakeLeft * 83), MathF.Cos(shakeLeft * 67));
            return Matrix3x2.CreateTranslation(wobble * Swing - Position)
                * Matrix3x2.CreateScale(1 + Swing * ZoomPerSwing);
        }
    }

    static float Swing => IsShaking ? shakeStrength * shakeLeft / shakeSeconds : 0;

    /// <summary>A shake that dies away. A weaker one does not cut a stronger one short.</summary>
    /// <param name="strength">In world units.</param>
    public static void Shake(float strength, float seconds)
    {
        if (strength >= Swing)
            (shakeStrength, shakeSeconds, shakeLeft) = (strength, seconds, seconds);
    }

    /// <summary>From canvas pixels, counted from the top left.</summary>
    public static Vector2 ToWorld(Vector2 pixel) =>
        new Vector2(pixel.X - Canvas.Width / 2, Canvas.Height / 2 - pixel.Y) / PixelsPerUnit;

    public static Vector2 ToCanvas(Vector2 world) =>
        new(Canvas.Width / 2 + world.X * PixelsPerUnit, Canvas.Height / 2 - world.Y * PixelsPerUnit);

    public static Rect ToCanvas(Rect world) => Rect.Between(ToCanvas(world.Min), ToCanvas(world.Max));

    internal static void Update() => shakeLeft = MathF.Max(0, shakeLeft - Time.RealDelta);

    internal static void Reset() => (Position, shakeLeft) = (default, 0);
}
