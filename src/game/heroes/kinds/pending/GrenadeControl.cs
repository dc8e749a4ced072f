namespace Quintar.Game.Heroes.Support;

/// <summary>Stands in for the thrown grenade until the battle skills are in; it goes when they arrive.</summary>
public class GrenadeControl : Behaviour
{
    public void ShowGrenade(Vector3 startPos, Vector3 endPos, SkillModel skillModel, CharacterModel? hero) =>
        Node.Destroy();
}
