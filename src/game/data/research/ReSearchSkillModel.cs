namespace Quintar.Game.Data.Research;

/// <summary>A research perk.</summary>
public class ReSearchSkillModel
{
    public int skillID;
    public string name = "";
    public string description = "";
    public ReSearchSkillType skillType;
    public List<ReSearchSkillLevel> listSkillLevel = [];
    public Sprite? sprItem;
    public int curLevel;

    /// <summary>Appends copies of the other's levels, and keeps its own current level.</summary>
    public void CopyFromOther(ReSearchSkillModel other)
    {
        skillID = other.skillID;
        skillType = other.skillType;
        name = other.name;
        sprItem = other.sprItem;
        description = other.description;
        listSkillLevel.AddRange(other.listSkillLevel.CopyEach((copy, row) => copy.CopyFromOTher(row)));
    }
}
