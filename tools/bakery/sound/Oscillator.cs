namespace Quintar.Bakery.Sound;

/// <summary>The raw waves that a layer begins with.</summary>
static class Oscillator
{
    const float TicksOfCrackle = 0.985f;

    /// <summary>Gives the next sample, for a pitch in cycles per sample and a time in seconds.</summary>
    public delegate float Next(float pitch, float time);

    public static Next Create(RecipeLine line, uint seed) =>
        line.Verb switch
        {
            "sine" => Overtones([1], [1], damping: 0),
            "tones" => Overtones(line.Numbers("overtones"), line.Numbers("strengths"), line.Number("damping")),
            "saw" => Saws(line.Number("detune")),
            "noise" => Noise(seed),
            "crackle" => Crackle(Noise(seed)),
            _ => throw line.Fault($"there is no wave or instrument \"{line.Verb}\""),
        };

    /// <summary>The higher an overtone, the faster it is damped, as in anything struck or plucked.</summary>
    static Next Overtones(float[] ratios, float[] strengths, float damping)
    {
        double phase = 0;
        float[] levels =
        [
            .. ratios.Select((_, index) => index < strengths.Length ? strengths[index] : 1f / (index + 1)),
        ];
        float[] losses = [.. ratios.Select(ratio => MathF.Exp(-damping * MathF.Max(0, ratio - 1) / Wave.Rate))];
        return (pitch, _) =>
        {
            phase += pitch;
            float sum = 0;
            for (int i = 0; i < ratios.Length; i++)
            {
                if (ratios[i] * pitch > 0.36f || levels[i] < 1e-4f)
                    continue;

                double turns = phase * ratios[i];
                sum += MathF.Sin((float)(turns - (long)turns) * MathF.Tau) * (levels[i] *= losses[i]);
            }

            return sum;
        };
    }

    /// <summary>One saw, or three a few cents apart. Their edges are rounded off so that they do not alias.</summary>
    static Next Saws(float cents)
    {
        float spread = MathF.Pow(2, cents / 1200);
        float[] ratios = cents == 0 ? [1] : [1, spread, 1 / (spread * 0.9993f)];
        float[] phases = [0.5f, 0.13f, 0.71f];
        return (pitch, _) =>
        {
            float sum = 0;
            for (int i = 0; i < ratios.Length; i++)
            {
                float step = pitch * ratios[i];
                float phase = phases[i] = phases[i] + step - (int)(phases[i] + step);
                float after = MathF.Max(0, 1 - phase / step);
                float before = MathF.Max(0, 1 - (1 - phase) / step);
                sum += (2 * phase - 1 + after * after - before * before) * (i == 0 ? 1 : 0.55f);
            }

            return sum;
        };
    }

    static Next Noise(uint seed)
    {
        uint state = seed * 2654435761 | 1;
        return (_, _) =>
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (float)(int)state / int.MaxValue;
        };
    }

    /// <summary>Tiny bursts at random; the pitch is how many come in a second.</summary>
    static Next Crackle(Next noise)
    {
        float burst = 0;
        return (pitch, time) =>
        {
            burst =
                MathF.Abs(noise(pitch, time)) < pitch ? MathF.Abs(noise(pitch, time)) : burst * TicksOfCrackle + 1e-9f;
            return burst * noise(pitch, time);
        };
    }
}
