namespace Quintar.Engine.Sound;

/// <summary>
/// Mixes named effects and the playlist into one stereo stream. Until somebody reads that stream, playing a sound
/// only checks its name. Nothing here touches the game's state, so a run is the same heard or unheard.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;
    const int MostVoices = 48;
    const int BlockFrames = 256;
    const float GlideSeconds = 0.006f;

    /// <summary>Copies of a sound that start closer together than this are heard as one, only louder.</summary>
    const float ShortestGap = 0.03f;

    /// <summary>How much quieter the far ear hears a sound at the edge of the screen.</summary>
    const float Width = 0.6f;

    /// <summary>Steps of this size round a circle never fall into a pattern.</summary>
    const float GoldenStep = 0.618034f;

    readonly Voice[] voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice(GlideSeconds))];
    readonly Vector2[] mix = new Vector2[BlockFrames];
    readonly Limiter limiter = new();
    float wander;

    /// <summary>The name and volume of every effect that is asked for, heard or not.</summary>
    public event Action<string, float>? Played;

    public static Mixer Current => Shared<Mixer>.GetOrCreate(() => new());

    public Playlist Playlist { get; } = new();

    /// <summary>Set by whoever calls <see cref="Read"/>.</summary>
    public bool HasListener { get; set; }

    public void Play(string name, float volume = 1) => Start(name, volume, Camera.Position);

    /// <summary>Heard from the side of the screen on which that point of the world lies.</summary>
    public void PlayAt(string name, Vector2 point, float volume = 1) => Start(name, volume, point);

    /// <summary>Fills the span with the next frames, left and right in turn.</summary>
    public void Read(Span<short> output)
    {
        while (output.Length >= Channels)
        {
            var block = mix.AsSpan(0, Math.Min(BlockFrames, output.Length / Channels));
            block.Clear();
            Playlist.AddTo(block);
            foreach (var voice in voices)
                voice.AddTo(block);

            foreach (var frame in block)
            {
                var limited = limiter.Pass(frame);
                (output[0], output[1]) = (Wave.ToSample(limited.X), Wave.ToSample(limited.Y));
                output = output[Channels..];
            }
        }
    }

    internal static Vector2 GainAt(Vector2 point, float volume)
    {
        float pan = Math.Clamp((point.X - Camera.Position.X) / (Camera.Size.X / 2), -1, 1) * Width;
        return Vector2.Min(new(1 - pan, 1 + pan), Vector2.One) * volume;
    }

    /// <param name="owner">Holds on to the voice, to stop it later. Only then does a looping sound loop.</param>
    internal Voice? Start(string name, float volume, Vector2 point, object? owner = null)
    {
        if (SoundBank.Current.Find(name) is not { } sound)
            return null;

        Played?.Invoke(name, volume);
        if (!HasListener || Claim(sound, mayMerge: owner == null || !sound.Loops) is not { } voice)
            return null;

        wander = (wander + GoldenStep) % 1;
        voice.Start(sound, SoundBank.Current.WaveOf(sound), GainAt(point, volume), 1 + sound.Vary * (2 * wander - 1));
        (voice.Owner, voice.Loops) = (owner, owner != null && sound.Loops);
        return voice;
    }

    /// <summary>A free voice, if the sound should have one. At its cap, its oldest copy makes way.</summary>
    Voice? Claim(SoundInfo sound, bool mayMerge)
    {
        Voice? free = null;
        Voice? oldest = null;
        int ringing = 0;
        foreach (var voice in voices)
        {
            if (voice.IsFree)
                free = voice;
            else if (ReferenceEquals(voice.Sound, sound) && !voice.IsEnding)
            {
                if (mayMerge && voice.Age < ShortestGap)
                    return null;

                ringing++;
                if (oldest == null || voice.Age > oldest.Age)
                    oldest = voice;
            }
        }

        if (free != null && ringing >= sound.Voices)
            oldest?.End();
        return free;
    }
}
