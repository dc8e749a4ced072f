namespace Quintar.Game.Battle.Hud;

/// <summary>The battle's coin counter: it pops and counts up to each new total.</summary>
public sealed class CoinGroup : Behaviour
{
    const float PopScale = 1.4f;
    const float PopSeconds = 0.2f;

    public Label _textContent = null!;

    /// <summary>Where the flying coins land.</summary>
    public Node imgCoins = null!;
    public float _duration = 0.5f;
    public int _score;

    /// <summary>The running count-up, walked by <see cref="OnUpdate"/>: a coin lands every few frames in a thick fight.</summary>
    public CountUp? _counter;

    Tween? pop,
        popBack;

    protected override void OnCreated() => Node.Attach(new FollowsLanguage(() => Show(_score)));

    public void SetText(int target)
    {
        _counter = null;
        if (!Node.IsActive)
            return;

        _counter = new CountUp(_score, target, Time.Frame);
        Pop();
        Show(_score);
    }

    /// <summary>From the value shown when it began, towards the target; it moves from the next frame on.</summary>
    public record struct CountUp(int From, int Target, long StartedAt, float Elapsed = 0);

    protected override void OnUpdate()
    {
        if (_counter is not { } count || count.StartedAt == Time.Frame)
            return;

        float elapsed = count.Elapsed + Time.Delta;
        bool done = elapsed >= _duration;
        Show(done ? count.Target : (int)Scalar.Lerp(count.From, count.Target, elapsed / _duration));
        _counter = done ? null : count with { Elapsed = elapsed };
    }

    protected override void OnDisabled() => _counter = null;

    void Pop()
    {
        if (pop == null || popBack == null)
        {
            popBack = Node.TweenScale(1, PopSeconds);
            pop = Node.TweenScale(PopScale, PopSeconds).Then(() => popBack.Replay());
        }
        popBack.Cancel();
        pop.Replay();
    }

    void Show(int score)
    {
        _score = score;
        _textContent.SetText(ZTHelper.FormatCount(score, stackalloc char[ZTHelper.NumberRoom]));
    }
}
