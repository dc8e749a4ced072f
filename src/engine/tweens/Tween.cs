namespace Quintar.Engine.Tweens;

/// <summary>
/// A value that moves over game time. It runs on while its owner is inactive and ends when that is destroyed.
/// It reads where it starts from when its delay is over.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    static readonly List<Tween> running = new(Room.ThickFight);

    readonly Entity owner;
    readonly TweenChannel channel;
    Vector4 to;
    float seconds;
    Vector4? from;
    float elapsed;
    float delay;
    bool isListed = true;
    Ease ease = Ease.OutQuad;
    int rounds = 1;
    bool backAndForth;
    bool onRealTime;
    bool isOver;
    Action? then;

    static Tween() => Statics.OnReset(running.Clear);

    internal Tween(Entity owner, TweenChannel channel, Vector4 to, float seconds)
    {
        (this.owner, this.channel, this.to, this.seconds) = (owner, channel, to, seconds);
        running.Add(this);
    }

    public bool IsRunning => !isOver && !owner.IsDestroyed;

    /// <summary>The node, or one above it, is on its way to where it will rest: moved by a tween that does not loop.</summary>
    public static bool IsTravelling(Node node)
    {
        foreach (var tween in running)
        {
            if (
                tween is { IsRunning: true, rounds: 1, elapsed: >= 0, owner: Node moved }
                && tween.Moves
                && node.IsWithin(moved)
            )
                return true;
        }

        return false;
    }

    bool Moves =>
        channel == TweenChannel.Position
        || channel == TweenChannel.LocalPosition
        || channel == TweenChannel.X
        || channel == TweenChannel.Y;

    /// <summary>Moves a number and reports it each frame.</summary>
    public static Tween Value(Entity owner, float from, float to, float seconds, Action<float> report) =>
        new(owner, new TweenChannel(_ => new Vector4(from), (_, value) => report(value.X)), new Vector4(to), seconds);

    public Tween Eased(Ease by)
    {
        ease = by;
        return this;
    }

    public Tween Delayed(float by)
    {
        elapsed = -(delay = by);
        return this;
    }

    /// <summary>
    /// Plays it again from wherever the value is by then, with its delay, ease, rounds and <see cref="Then"/>. What
    /// happens at every hit or coin keeps its tween and replays it, rather than making one each time.
    /// </summary>
    public Tween Replay(Vector3 to)
    {
        this.to = to.AsVector4();
        return Replay();
    }

    public Tween Replay(Vector3 to, float seconds)
    {
        this.seconds = seconds;
        return Replay(to);
    }

    public Tween Replay()
    {
        (from, elapsed, isOver) = (null, -delay, false);
        if (!isListed && !owner.IsDestroyed)
        {
            running.Add(this);
            isListed = true;
        }
        return this;
    }

    /// <param name="times">Rounds in all, or <see cref="Forever"/>. There and back is two.</param>
    public Tween Looped(int times = Forever, bool backAndForth = false)
    {
        (rounds, this.backAndForth) = (times, backAndForth);
        return this;
    }

    public Tween OnRealTime()
    {
        onRealTime = true;
        return this;
    }

    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    /// <summary>
    /// Still until it is first replayed: a pooled copy makes the tweens that it replays as it is made, so that a copy
    /// made ahead of a fight makes nothing at its first use.
    /// </summary>
    public Tween Kept()
    {
        isOver = true;
        return this;
    }

    /// <summary>Stops where it is, without its <see cref="Then"/>.</summary>
    public void Cancel() => isOver = true;

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        isOver = true;
        Show(backAndForth && rounds % 2 == 0 ? 0 : 1);
        then?.Invoke();
    }

    internal static void CancelAll(Node node)
    {
        foreach (var tween in running)
            tween.isOver |= tween.owner == node || (tween.owner as Behaviour)?.Node == node;
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            Log.Guard(static tween => tween.Advance(), running[i]);
        running.RemoveAll(static tween => tween.Unlist());
    }

    /// <summary>True when it leaves the running list: it is over, until it is replayed.</summary>
    bool Unlist()
    {
        if (IsRunning)
            return false;
        isListed = false;
        return true;
    }

    void Advance()
    {
        if (!IsRunning)
            return;

        elapsed += onRealTime ? Time.RealDelta : Time.Delta;
        if (elapsed < 0)
            return;

        if (seconds <= 0 || (rounds != Forever && elapsed >= seconds * rounds - Time.Tolerance))
        {
            Complete();
            return;
        }

        float t = elapsed / seconds % 1;
        Show(backAndForth && (int)(elapsed / seconds) % 2 == 1 ? 1 - t : t);
    }

    void Show(float t)
    {
        from ??= channel.Read(owner);
        channel.Write(owner, Vector4.Lerp(from.Value, to, ease.At(t)));
    }
}
