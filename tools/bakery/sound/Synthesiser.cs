/*
 * Builds a sound by summing strokes, each a rendered layer or an instrument that is itself a
 * stack. RenderEffect takes the sum from Stack through reverb, a high-pass filter and loudness
 * scaling, then cuts it to a loop or trims its end. RenderNote returns the bare sum for one note,
 * without that finishing. SoundBaker's parallel jobs share one instance, so buffers and filters
 * stay local to each call.
 */
namespace Quintar.Bakery.Sound;

/// <summary>Renders effects and instruments. Both are stacks of layers, and a layer may play an instrument.</summary>
sealed class Synthesiser(IReadOnlyDictionary<string, Recipe> instruments)
{
    const string Placing = "at gain notes repeat step fade length";
    const float LoudnessSeconds = 0.15f;
    const float JoinSeconds = 0.25f;
    /// <summary>
    /// An amplitude about 64 dB below 1.
    /// </summary>
    const float Silence = 0.0006f;

    public Wave RenderEffect(Recipe recipe)
    {
        var heading = recipe.Heading;
        heading.Allow("loudness voices vary room tail loop");
        float[] samples = Stack(recipe, frequency: 440, seconds: 0.2f);
        if (heading.Number("room") is > 0 and var room)
        {
            float[] wet = Reverb.Of(samples, heading.Number("tail", 0.8f));
            Signal.Scale(wet, room);
            Signal.Add(wet, samples, 0, 1);
            samples = wet;
        }

        // Filtered before the loudness is measured, so that what the filter removes does not count
        // towards it.
        var offset = new Filter().Tune(28);
        samples = Array.ConvertAll(samples, sample => offset.Pass(sample).High);
        Signal.Scale(
            samples,
            Signal.FromDecibels(heading.Number("loudness", -20)) / Signal.Loudness(samples, LoudnessSeconds)
        );
        // Comes after the scaling because Trim compares with a fixed amplitude. Trim leaves an
        // empty array if no sample is above it.
        samples = heading.Number("loop") is > 0 and var loop
            ? Join(samples, Signal.Frames(loop), heading)
            : Trim(samples);
        return new(Array.ConvertAll(samples, Signal.ToSample), Channels: 1);
    }

    public float[] RenderNote(RecipeLine track, float frequency, float seconds) =>
        instruments.TryGetValue(track.Setting("plays") ?? track.Rest, out var instrument)
            ? Stack(instrument, frequency, seconds)
            : throw track.Fault("there is no such instrument");

    /// <summary>
    /// The frequency and seconds passed in are only defaults: a line's own notes and length replace
    /// them.
    /// </summary>
    float[] Stack(Recipe recipe, float frequency, float seconds)
    {
        List<(float[] Samples, int Start, float Gain)> strokes = [];
        foreach (var line in recipe.Lines.Where(line => line.Verb != "also"))
        {
            var instrument = instruments.GetValueOrDefault(line.Verb);
            line.Allow(instrument == null ? $"{Placing} {Layer.Settings}" : Placing);
            float[] notes = line.Numbers("notes") is { Length: > 0 } given ? given : [frequency];
            float length = line.Number("length", seconds);
            // The notes are cycled through: three notes with repeat 2 make six strokes. With step
            // 0.1 and fade 0.5, the last starts 0.5 s after the first at 0.5^5, about 0.03, of its
            // gain.
            for (int i = 0; i < notes.Length * line.Number("repeat", 1); i++)
            {
                float note = notes[i % notes.Length];
                // Depends only on the name and the count of strokes so far, so it is the same at
                // every bake. For "ab", the third stroke gets 97 + 98 + 977 * 2 = 2149.
                uint seed = (uint)(recipe.Name.Sum(letter => letter) + 977 * strokes.Count);
                strokes.Add(
                    (
                        instrument == null
                            ? new Layer(line).Render(note, length, seed)
                            : Stack(instrument, note, length),
                        Signal.Frames(line.Number("at") + i * line.Number("step")),
                        line.Number("gain", 1) * MathF.Pow(line.Number("fade", 1), i)
                    )
                );
            }
        }

        // Max below would throw on an empty list, without saying which recipe is at fault.
        if (strokes.Count == 0)
            throw recipe.Heading.Fault("it has no layers");

        var sum = new float[strokes.Max(stroke => stroke.Start + stroke.Samples.Length)];
        foreach (var (samples, start, gain) in strokes)
            Signal.Add(sum, samples, start, gain);
        return sum;
    }

    /// <summary>Fades what follows the loop's end into its beginning.</summary>
    static float[] Join(float[] samples, int frames, RecipeLine heading)
    {
        int overlap = Signal.Frames(JoinSeconds);
        if (samples.Length < frames + overlap)
            throw heading.Fault($"its layers must outlast the loop by {JoinSeconds} s");

        for (int i = 0; i < overlap; i++)
        {
            // At i = 0 the sample is wholly the one that followed the loop's end, so the wrap from
            // the last frame to the first is seamless. The squares of the two gains add up to 1,
            // which keeps the power even.
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            samples[i] = samples[i] * rising + samples[frames + i] * falling;
        }

        return samples[..frames];
    }

    /// <summary>A tail that nobody can hear would only hold a voice.</summary>
    static float[] Trim(float[] samples) =>
        samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Silence) + 1)];
}
