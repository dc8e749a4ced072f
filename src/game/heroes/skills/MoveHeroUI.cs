namespace Quintar.Game.Heroes.Skills;

/// <summary>A marker that follows a held finger and reports where it goes and where it is let go.</summary>
public sealed class MoveHeroUI : Behaviour
{
    SkillTouch touch;

    public event Action<Vector2>? OnMoveHero;
    public event Action<Vector2>? EndMoveHero;

    protected override void OnEnabled() => touch.Arm();

    protected override void OnUpdate()
    {
        var point = SkillTouch.Point;
        if (SkillTouch.Held)
        {
            Node.Position = point.WithZ();
            OnMoveHero?.Invoke(point);
        }

        if (!touch.Released)
            return;

        Node.SetActive(false);
        EndMoveHero?.Invoke(point);
    }
}
