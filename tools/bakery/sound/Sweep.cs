namespace Quintar.Bakery.Sound;

/// <summary>A frequency that glides through its stops, evenly to the ear.</summary>
sealed class Sweep(float[] stops)
{
    public float At(float progress)
    {
        float place = Math.Clamp(progress, 0, 1) * (stops.Length - 1);
        int from = (int)place;
        return from == stops.Length - 1
            ? stops[from]
            : stops[from] * MathF.Pow(stops[from + 1] / stops[from], place - from);
    }
}
