namespace Quintar.Bakery.Sound;

/// <summary>Measures and combines buffers of samples.</summary>
static class Signal
{
    const float Floor = 1e-9f;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Wave.Rate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(float[] samples)
    {
        float peak = Floor;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The level of the loudest stretch of that length, to an ear: rumble counts for less, hiss for more.</summary>
    public static float Loudness(float[] samples, float seconds)
    {
        Filter rumble = new Filter().Tune(90, 0.5f),
            presence = new Filter().Tune(1800, 0.5f);
        var energies = new float[Frames(seconds)];
        double sum = 0,
            most = Floor;
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == energies.Length ? 0 : slot + 1)
        {
            float heard = rumble.Pass(samples[i] + Floor).High + 0.6f * presence.Pass(samples[i] + Floor).High;
            sum -= energies[slot];
            sum += energies[slot] = heard * heard;
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / energies.Length);
    }

    public static void Scale(float[] samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>What runs past the end comes round to the beginning, as it does in a loop.</summary>
    public static void Add(float[] target, float[] source, int start, float gain)
    {
        for (int i = 0, at = start % target.Length; i < source.Length; i++, at = at + 1 == target.Length ? 0 : at + 1)
            target[at] += source[i] * gain;
    }

    /// <summary>Leaves all but the highest peaks alone, and bends those to stay below full scale.</summary>
    public static short ToSample(float sample)
    {
        const float Knee = 0.6f,
            Room = 0.3f;
        float over = MathF.Abs(sample) - Knee;
        return Wave.ToSample(over <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(over / Room), sample));
    }
}
