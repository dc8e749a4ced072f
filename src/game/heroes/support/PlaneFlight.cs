namespace Quintar.Game.Heroes.Support;

/// <summary>
/// A bomber's or strike plane's crossing: straight up the field from where it is placed, then its end. A pooled plane
/// keeps its crossing and plays it again at every call.
/// </summary>
public sealed class PlaneFlight : Behaviour
{
    public float endY = 16;
    public float seconds = 4;
    public Action? onEnd;

    Tween? crossing;

    protected override void OnEnabled()
    {
        var end = Node.Position with { Y = endY };
        (crossing ??= Node.TweenMove(end, seconds).Then(Ended)).Replay(end, seconds);
    }

    void Ended() => onEnd?.Invoke();
}
