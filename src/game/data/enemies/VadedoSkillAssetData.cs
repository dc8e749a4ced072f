/*
 * Holds the enemy skills and searches them in order by id, giving the first match or null.
 */
namespace Quintar.Game.Data.Enemies;

public class VadedoSkillAssetData
{
    public List<VadedoSkillModel> listVadedoSkillData = [];

    public VadedoSkillModel? GetSkillWithID(int skillID) => listVadedoSkillData.Find(skill => skill.skillID == skillID);
}
