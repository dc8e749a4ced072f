using System.Globalization;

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
    public Routine? _counter;

    public void SetText(int target)
    {
        _counter?.Stop();
        _counter = Node.IsActive ? Run(CountTo(target)) : null;
    }

    IEnumerator<Wait> CountTo(int target)
    {
        Node.TweenScale(PopScale, PopSeconds).Then(() => Node.TweenScale(1, PopSeconds));
        int start = _score;
        for (float t = 0; t < _duration; t += Time.Delta)
        {
            Show((int)Scalar.Lerp(start, target, t / _duration));
            yield return Wait.Frame;
        }

        Show(target);
        yield return Wait.EndOfFrame;
    }

    void Show(int score)
    {
        _score = score;
        Span<char> room = stackalloc char[ZTHelper.NumberRoom];
        score.TryFormat(room, out int written, provider: CultureInfo.InvariantCulture);
        _textContent.SetText(room[..written]);
    }
}
