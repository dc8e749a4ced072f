/*
 * Reduces a perk to its id and its level.
 */
namespace Quintar.Game.Data.Research;

public class ReSearchSkillSaveModel
{
    public int skillID;
    public int level;
}
