namespace Quintar.Engine.Core;

/// <summary>All of the game's chance. The same seed gives the same draws.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static Random source = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next(Steps + 1) / (float)Steps;

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>The upper bound is never drawn, unless it equals the lower one.</summary>
    public static int Range(int from, int below) =>
        from <= below ? source.Next(from, below) : source.Next(below, from) + 1;

    /// <summary>Both bounds can be drawn.</summary>
    public static float Range(float from, float to) => Scalar.Lerp(from, to, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InsideCircle(float radius = 1) =>
        Angle.ToDirection(Range(0f, 360f)) * MathF.Sqrt(Value) * radius;
}
