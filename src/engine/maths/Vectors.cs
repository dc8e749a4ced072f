namespace Quintar.Engine.Maths;

public static class Vectors
{
    const float Tiny = 1e-10f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>Of length 1; a zero vector stays zero.</summary>
    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : default;

    /// <summary>Of length 1; a zero vector points straight up.</summary>
    public static Vector2 UnitOrUp(this Vector2 v) => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.UnitY;

    public static Vector2 Turned(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * Angle.ToRadians));

    /// <summary>A quarter turn anticlockwise.</summary>
    public static Vector2 Left(this Vector2 v) => new(-v.Y, v.X);
}
