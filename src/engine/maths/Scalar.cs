namespace Quintar.Engine.Maths;

public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>A repeatable value from 0 to 1 for decoration, which must not use up the game's random draws.</summary>
    public static float Noise(int seed, int salt = 0)
    {
        uint bits = (uint)seed * 0x9E3779B1 + (uint)salt * 0x85EBCA77 + 0x165667B1;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }
}
