/*
 * Keeps the perk definitions and finds one by id, or null.
 */
namespace Quintar.Game.Data.Research;

public class ReSearchSkillAssetData
{
    public List<ReSearchSkillModel> listReSearchSkill = [];

    public ReSearchSkillModel? GetSkillWithID(int id) => listReSearchSkill.Find(perk => perk.skillID == id);
}
