namespace Quintar.Game.Heroes.Support;

/// <summary>Stands in for the hero's air strike until the battle skills are in; it goes when they arrive.</summary>
public class AirStrikeSkillControl : Behaviour
{
    public void SeSkillData(SkillModel skillDataModel, MainHeroIngameController _mainHero) => Node.Destroy();
}
