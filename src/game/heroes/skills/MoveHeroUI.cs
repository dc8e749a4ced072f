namespace Quintar.Game.Heroes.Skills;

/// <summary>A marker that follows a held finger and reports where it goes and where it is let go.</summary>
public sealed class MoveHeroUI : Behaviour
{
    SkillTouch touch;

    public delegate void OnMoveHero(Vector2 position);

    public delegate void EndMoveHero(Vector2 position);

    public event OnMoveHero? onMoveHeroDelegate;
    public event EndMoveHero? endMoveHeroDelegate;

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
