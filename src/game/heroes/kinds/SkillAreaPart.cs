namespace Quintar.Game.Heroes.Kinds;

/// <summary>One part of a skill's area: what walks into it is struck by the area it belongs to.</summary>
public sealed class SkillAreaPart : Behaviour
{
    protected override void OnContact(Collider other) => Node.GetAbove<HeroSkillControll>()?.Strike(other);
}
