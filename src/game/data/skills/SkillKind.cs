/*
 * Tells active skills from passive ones; HeroDataModel.GetSkillKind hands the value out as an int,
 * so the members' order matters.
 */
namespace Quintar.Game.Data.Skills;

public enum SkillKind
{
    Active,
    Passive,
}
