namespace Quintar.Bakery.Sound;

/// <summary>A room: echoes that feed back and lose their treble, smeared by a chain of all-pass filters.</summary>
static class Reverb
{
    const float TrebleKept = 0.55f;
    const float Smear = 0.6f;

    static readonly int[] echoes = [1187, 1303, 1429, 1559, 1693, 1831, 1973, 2111];
    static readonly int[] smears = [601, 431, 307, 179];

    /// <summary>Only the reflections, longer than the sound by the time that they take to die.</summary>
    /// <param name="offset">Frames added to every wall, so that each ear can have a room of its own.</param>
    public static float[] Of(float[] dry, float seconds, int offset = 0)
    {
        var wet = new float[dry.Length + Signal.Frames(seconds)];
        var input = new float[wet.Length];
        var mud = new Filter().Tune(220);
        for (int i = 0; i < input.Length; i++)
            input[i] = mud.Pass((i < dry.Length ? dry[i] : 0) + 1e-9f).High + 1e-9f;

        foreach (int delay in echoes)
            AddEcho(input, wet, delay + offset, Signal.FromDecibels(-60f * delay / Signal.Frames(seconds)));
        foreach (int delay in smears)
            AllPass(wet, delay + offset);
        return wet;
    }

    static void AddEcho(float[] input, float[] wet, int delay, float feedback)
    {
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += (line[at] - dulled) * TrebleKept;
            wet[i] += dulled * 2 / echoes.Length;
            line[at] = input[i] + dulled * feedback;
        }
    }

    static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float fed = samples[i] + line[at] * Smear;
            (samples[i], line[at]) = (line[at] - fed * Smear, fed);
        }
    }
}
