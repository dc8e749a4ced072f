namespace Quintar.Engine.Sound;

/// <summary>Plays one named piece of music at a time; a new one fades in over the old one's end.</summary>
public sealed class Playlist
{
    const float FadeSeconds = 0.12f;

    Voice playing = new(FadeSeconds);
    Voice leaving = new(FadeSeconds);
    SoundInfo? piece;
    bool isCued;

    /// <summary>Absent while stopped.</summary>
    public string? Name => piece?.Names[0];

    /// <summary>Stays as it is from one piece to the next.</summary>
    public float Volume { get; set; } = 1;

    public bool Loops { get; set; } = true;
    public bool IsPaused { get; private set; }

    /// <summary>From the beginning, even if that piece is playing or the music is paused.</summary>
    public void Start(string name)
    {
        Stop();
        piece = SoundBank.Current.Find(name);
        isCued = piece != null;
    }

    public void Stop()
    {
        (piece, isCued, IsPaused) = (null, false, false);
        if (playing.IsFree || playing.IsEnding)
            return;

        playing.End();
        (playing, leaving) = (leaving, playing);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    internal void AddTo(Span<Vector2> mix)
    {
        leaving.AddTo(mix);
        if (piece == null)
            return;

        if (isCued)
            playing.Start(piece, SoundBank.Current.WaveOf(piece), Vector2.Zero);
        isCued = false;
        (playing.Gain, playing.Loops, playing.IsPaused) = (new(Volume), Loops, IsPaused);
        playing.AddTo(mix);
        if (playing.IsFree)
            piece = null;
    }
}
