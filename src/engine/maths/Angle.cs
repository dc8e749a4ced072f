namespace Quintar.Engine.Maths;

/// <summary>Angles are degrees, anticlockwise from the x axis.</summary>
public static class Angle
{
    public const float ToRadians = MathF.PI / 180;

    public static Vector2 ToDirection(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * ToRadians);
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) / ToRadians;

    /// <summary>The rotation that makes something drawn pointing up point along the direction.</summary>
    public static float FromUp(Vector2 direction) => Of(direction) - 90;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
