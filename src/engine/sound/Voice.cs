namespace Quintar.Engine.Sound;

/// <summary>One sound being played. Every change of its gain glides, since a jump would click.</summary>
sealed class Voice(float glideSeconds)
{
    const float Inaudible = 0.001f;

    readonly float glide = 1 / (glideSeconds * Wave.Rate);
    ISound? wave;
    double position;
    float speed;
    Vector2 gain;

    public SoundInfo? Sound { get; private set; }
    public object? Owner { get; set; }
    public Vector2 Gain { get; set; }
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>A share of the speed it started at: 2 plays an octave higher, and twice as fast.</summary>
    public float Pitch { get; set; } = 1;
    public bool IsEnding { get; private set; }
    public bool IsFree => wave == null;
    public float Age => (float)(position / speed / Wave.Rate);

    public void Start(SoundInfo sound, ISound? samples, Vector2 startGain, float startSpeed = 1)
    {
        (Sound, wave, position, speed) = (sound, samples, 0, startSpeed);
        (Owner, Gain, Loops, IsPaused, IsEnding, Pitch) = (null, startGain, false, false, false, 1);

        // A loop is cut to join its own end, so it does not begin at rest.
        gain = sound.Loops ? Vector2.Zero : startGain;
    }

    public void End() => (IsEnding, Owner) = (true, null);

    public void AddTo(Span<Vector2> mix)
    {
        if (wave == null)
            return;

        bool hushed = IsEnding || IsPaused;
        if (hushed && gain.X + gain.Y < Inaudible)
        {
            if (IsEnding)
                Free();
            return;
        }

        var target = hushed ? Vector2.Zero : Gain;
        foreach (ref var frame in mix)
        {
            int at = (int)position;
            int next = at + 1 < wave.Frames ? at + 1 : 0;
            gain += (target - gain) * glide;
            frame += Vector2.Lerp(wave[at], wave[next], (float)(position - at)) * gain;
            position += speed * Pitch;
            if (position < wave.Frames)
                continue;

            if (!Loops)
            {
                Free();
                return;
            }

            position %= wave.Frames;
        }
    }

    void Free() => (wave, Sound, Owner) = (null, null, null);
}
