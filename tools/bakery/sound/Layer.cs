/*
 * Renders one layer of a note into a buffer of its own. Render works out the length, lets
 * Oscillate fill the buffer with the filtered wave, shapes it with the envelope and tremolo,
 * scales it to a peak of 1 and finally distorts it. Settings are read from the recipe line, and
 * those left out either take a default or switch their step off.
 */
namespace Quintar.Bakery.Sound;

/// <summary>One line of a sound: a wave, its filters and its envelope. docs/sound.md lists the settings.</summary>
sealed class Layer(RecipeLine line)
{
    public const string Settings =
        "pitch overtones strengths damping detune attack hold decay sweep lowpass highpass bandpass resonance "
        + "mouth vibrato tremolo drive";

    const int FramesPerTuning = 16;
    const float DecayDepth = 4.5f;
    const float MouthResonance = 4;

    readonly Sweep? pitch = line.Sweep("pitch");
    readonly Sweep? lowpass = line.Sweep("lowpass");
    readonly Sweep? highpass = line.Sweep("highpass");
    readonly Sweep? bandpass = line.Sweep("bandpass");
    readonly Sweep? mouth = line.Sweep("mouth");
    readonly float[] vibrato = line.Numbers("vibrato");
    readonly float[] tremolo = line.Numbers("tremolo");
    readonly float resonance = line.Number("resonance", Filter.Flat);
    readonly float attack = line.Number("attack", 0.002f);
    readonly float decay = line.Number("decay", 0.2f);
    readonly float drive = line.Number("drive");

    /// <summary>Always peaks at 1, so that a recipe's gains mean the same whatever the filters take away.</summary>
    public float[] Render(float noteFrequency, float noteSeconds, uint seed)
    {
        // With "note", attack and hold together fill the note and the decay rings on after it: a
        // note of 0.5 seconds with an attack of 0.1 holds for 0.4.
        float hold = line.Setting("hold") == "note" ? MathF.Max(0, noteSeconds - attack) : line.Number("hold");
        var samples = new float[Signal.Frames(attack + hold + decay)];
        Oscillate(samples, noteFrequency, seed);
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Wave.Rate;
            // The absolute value makes two dips of each sine cycle, so time is halved to keep the
            // written rate. The gain moves between 1 - depth and 1.
            samples[i] *= Envelope(time, hold) * (1 - MathF.Abs(Wobble(tremolo, time / 2)));
        }

        Signal.Scale(samples, 1 / Signal.Peak(samples));
        // Needs the peak of 1 from the scaling above, as dividing by Tanh(drive) then brings the
        // peak back to 1. With a drive of 2, a sample of 0.5 rises to about 0.79.
        if (drive > 0)
            for (int i = 0; i < samples.Length; i++)
                samples[i] = MathF.Tanh(samples[i] * drive) / MathF.Tanh(drive);
        return samples;
    }

    void Oscillate(float[] samples, float noteFrequency, uint seed)
    {
        var next = Oscillator.Create(line, seed);
        Filter low = new(),
            lower = new(),
            high = new(),
            band = new(),
            jaw = new(),
            tongue = new();
        // Without "sweep", the sweeps last as long as the layer.
        float sweepSeconds = line.Number("sweep", (float)samples.Length / Wave.Rate);
        float cycles = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Wave.Rate;
            // Tuning is too costly for every sample. It also runs at sample 0, so the pitch and
            // filters are set before their first use.
            if (i % FramesPerTuning == 0)
                Tune(time, time / sweepSeconds);

            float sample = next(cycles, time);
            if (mouth != null)
                sample = jaw.Pass(sample).Band + 0.6f * tongue.Pass(sample).Band + 0.08f * sample;
            if (bandpass != null)
                sample = band.Pass(sample).Band;
            // Two filters in a row cut more steeply than one; the second is tuned an octave higher
            // and without the resonance.
            if (lowpass != null)
                sample = lower.Pass(low.Pass(sample).Low).Low;
            samples[i] = highpass != null ? high.Pass(sample).High : sample;
        }

        void Tune(float time, float progress)
        {
            // Hertz over the sample rate gives cycles per sample. A written pitch replaces the
            // note's own, so such a layer sounds the same for every note.
            cycles = (pitch?.At(progress) ?? noteFrequency) * (1 + Wobble(vibrato, time)) / Wave.Rate;
            if (lowpass != null)
            {
                low.Tune(lowpass.At(progress), resonance);
                lower.Tune(2 * lowpass.At(progress));
            }

            if (highpass != null)
                high.Tune(highpass.At(progress));
            if (bandpass != null)
                band.Tune(bandpass.At(progress), resonance);

            // The two resonances of a vowel: 300 Hz is "oo", 500 "oh" and 800 "ah".
            if (mouth != null)
            {
                jaw.Tune(mouth.At(progress), MouthResonance);
                tongue.Tune(mouth.At(progress) + 480, MouthResonance);
            }
        }
    }

    /// <summary>Begins and ends at exactly nothing, so no layer clicks.</summary>
    float Envelope(float time, float hold)
    {
        if (time < attack)
            return 0.5f - 0.5f * MathF.Cos(MathF.PI * time / attack);

        // Runs from 0 to 1 over the decay. The exponential alone would stop at about 0.011, so the
        // cubic factor takes it to 0.
        float gone = MathF.Max(0, time - attack - hold) / decay;
        return MathF.Exp(-DecayDepth * gone) * (1 - gone * gone * gone);
    }

    /// <summary>
    /// Anything but two numbers, such as a setting left out, means no wobble.
    /// </summary>
    static float Wobble(float[] rateAndDepth, float time) =>
        rateAndDepth is [var rate, var depth] ? depth * MathF.Sin(MathF.Tau * rate * time) : 0;
}
