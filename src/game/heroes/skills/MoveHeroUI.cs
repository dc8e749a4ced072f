namespace Quintar.Game.Heroes.Skills;

/// <summary>A marker that follows a held finger and reports where it goes and where it is let go.</summary>
public sealed class MoveHeroUI : Behaviour
{
    SkillTouch touch;

    public event Action<Vector2>? onMoveHeroDelegate;
    public event Action<Vector2>? endMoveHeroDelegate;

    protected override void OnEnabled() => touch.Arm();

    protected override void OnUpdate()
    {
        var point = SkillTouch.Point;
        if (SkillTouch.Held)
        {
            Node.Position = point.WithZ();
            onMoveHeroDelegate?.Invoke(point);
        }

        if (!touch.Released)
            return;

        Node.SetActive(false);
        endMoveHeroDelegate?.Invoke(point);
    }
}
