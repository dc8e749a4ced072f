/*
 * Splits each sample into low, band and high parts, using two memories carried between calls. Tune
 * must come before the first Pass, as an untuned filter gives only zeros; it leaves the memories
 * alone, so it can be repeated mid-sound.
 */
namespace Quintar.Bakery.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
sealed class Filter
{
    public const float Flat = 0.707f;

    float slope;
    float damping;
    float scale;
    float bandMemory;
    float lowMemory;

    public Filter Tune(float frequency, float resonance = Flat)
    {
        // The tangent grows without limit towards half the sample rate, hence the cap.
        slope = MathF.Tan(MathF.PI * MathF.Min(frequency / Wave.Rate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
        return this;
    }

    public (float Low, float Band, float High) Pass(float sample)
    {
        float high = (sample - (damping + slope) * bandMemory - lowMemory) * scale;
        float band = slope * high + bandMemory;
        float low = slope * band + lowMemory;
        (bandMemory, lowMemory) = (band + slope * high, low + slope * band);
        return (low, band * damping, high);
    }
}
