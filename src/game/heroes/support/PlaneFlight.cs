namespace Quintar.Game.Heroes.Support;

/// <summary>A bomber's or strike plane's crossing: straight up the field from where it is placed, then its end.</summary>
public sealed class PlaneFlight : Behaviour
{
    public float endY = 16;
    public float seconds = 4;
    public Action? onEnd;

    protected override void OnEnabled() =>
        Node.TweenMove(Node.Position with { Y = endY }, seconds).Then(() => onEnd?.Invoke());
}
