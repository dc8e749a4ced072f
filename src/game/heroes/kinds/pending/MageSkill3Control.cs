namespace Quintar.Game.Heroes.Skills;

/// <summary>Stands in for the snow storm until the mage effects are in; it goes when they arrive.</summary>
public class MageSkill3Control : Behaviour
{
    public void SetMainHero(CharacterModel hero, SkillModel? skillModel) { }

    public void StartUsedSkill() { }
}
