namespace Quintar.Engine.Skeletons;

/// <summary>A cut-out figure that plays clips, with its feet on the node. It is posed only when it is drawn or asked.</summary>
public sealed partial class Skeleton(SkeletonData? data = null) : Visual
{
    readonly Queue<(Clip Clip, bool Loop)> queued = new();
    SkeletonData? data = data;
    int nextEvent;
    int plays;

    /// <summary>A clip has reached a named moment. None is skipped, at any speed.</summary>
    public event Action<string>? EventReached;

    /// <summary>A clip has reached its end, or the end of a round.</summary>
    public event Action<Clip>? Completed;

    /// <summary>Setting another figure drops the clip and the skin.</summary>
    public SkeletonData? Data
    {
        get => data;
        set
        {
            if (data == value)
                return;

            data = value;
            Stop();
            ForgetFigure();
        }
    }

    public Clip? Clip { get; private set; }
    public bool Loop { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float ClipTime { get; private set; }

    /// <summary>0 freezes.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>For figures on popups, which show while the battle stands still.</summary>
    public bool OnRealTime { get; set; }

    public bool IsFinished => Clip == null || (!Loop && ClipTime >= Clip.Duration);

    public bool Has(string clip) => data?.Clips.ContainsKey(clip) ?? false;

    public float DurationOf(string clip) => Find(clip).Duration;

    /// <summary>Plays a clip in place of all that is queued. If it is the one that is running, it runs on.</summary>
    public void Play(string clip, bool loop = false)
    {
        if (Clip?.Name == clip && !IsFinished)
        {
            queued.Clear();
            Loop = loop;
        }
        else
        {
            Replay(clip, loop);
        }
    }

    /// <summary>Plays a clip from its start, even if it is running.</summary>
    public void Replay(string clip, bool loop = false)
    {
        queued.Clear();
        Begin(Find(clip), loop);
    }

    /// <summary>Plays a clip when the running one, or its current round, ends.</summary>
    public void Queue(string clip, bool loop = false)
    {
        if (IsFinished && queued.Count == 0)
            Begin(Find(clip), loop);
        else
            queued.Enqueue((Find(clip), loop));
    }

    /// <summary>Back to the rest pose.</summary>
    public void Stop()
    {
        queued.Clear();
        (Clip, fadingOut) = (null, null);
        plays++;
    }

    /// <summary>Jumps to a moment of the clip without raising the events on the way; this puts a crowd out of step.</summary>
    public void SkipTo(float seconds)
    {
        if (Clip == null)
            return;

        ClipTime = Loop ? seconds % Clip.Duration : MathF.Min(seconds, Clip.Duration);
        fadingOut = null;
        for (nextEvent = 0; nextEvent < Clip.Events.Length && Clip.Events[nextEvent].Time < ClipTime; )
            nextEvent++;
    }

    protected override void OnUpdate()
    {
        float left = (OnRealTime ? Time.RealDelta : Time.Delta) * Speed;
        fadeLeft -= left;
        while (left > 0 && !IsFinished && IsLive)
            left = Advance(Clip!, left);
    }

    Clip Find(string clip) =>
        data?.Clips.GetValueOrDefault(clip)
        ?? throw new ArgumentException($"The figure {data} has no clip \"{clip}\".");

    void Begin(Clip clip, bool loop)
    {
        FadeFromCurrentPose();
        (Clip, Loop, ClipTime, nextEvent) = (clip, loop, 0, 0);
        plays++;
    }

    /// <summary>Goes no further than the clip's end, and returns the time left over. A handler may start another clip.</summary>
    float Advance(Clip clip, float seconds)
    {
        int play = plays;
        float left = ClipTime + seconds - clip.Duration;
        ClipTime = MathF.Min(ClipTime + seconds, clip.Duration);
        while (play == plays && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= ClipTime)
            Log.Guard(EventReached, clip.Events[nextEvent++].Name);

        if (play == plays && ClipTime >= clip.Duration)
            Log.Guard(Completed, clip);
        if (play != plays || ClipTime < clip.Duration)
            return 0;

        if (queued.TryDequeue(out var next))
            Begin(next.Clip, next.Loop);
        else if (Loop)
            (ClipTime, nextEvent) = (0, 0);
        return clip.Duration > 0 ? left : 0;
    }
}
