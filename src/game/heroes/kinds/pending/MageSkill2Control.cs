namespace Quintar.Game.Heroes.Skills;

/// <summary>Stands in for the ice-shard volley until the mage effects are in; it goes when they arrive.</summary>
public class MageSkill2Control : Behaviour
{
    public CharacterModel? mainHero;

    public void UsedSkill(SkillModel skill) { }
}
