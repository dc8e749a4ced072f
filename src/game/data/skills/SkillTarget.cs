/*
 * Names the side a skill is aimed at; a SkillModel whose targetType is not set reads as Enemy.
 */
namespace Quintar.Game.Data.Skills;

public enum SkillTarget
{
    Enemy,
    Hero,
}
