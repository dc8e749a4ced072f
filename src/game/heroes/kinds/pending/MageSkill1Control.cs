namespace Quintar.Game.Heroes.Skills;

/// <summary>Stands in for the ice area until the mage effects are in; it goes when they arrive.</summary>
public class MageSkill1Control : Behaviour
{
    public void SetAoeSkillData(HeroDataModel skillDataModel, MainHeroIngameController mainHero) { }

    public void ShowAoeSkillData() => Node.Destroy();
}
