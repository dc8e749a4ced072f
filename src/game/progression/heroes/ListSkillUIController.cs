/*
 * Fills the skill cells from the hero's skill list by position, then makes up a passive skill for
 * an ally's extra cell.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>The hero screen's skill row: a cell per skill, and for an ally a cell for its passive.</summary>
public sealed class ListSkillUIController : Behaviour
{
    public SkillUIController[] listSkill = [];
    public SkillUIController? passiveSkill;

    public void SetListSkillData(CharacterModel hero)
    {
        foreach (var (index, cell) in listSkill.Index())
        {
            // Past the end of the list this gives null and the cell is hidden: 3 skills in 4 cells
            // hide the last, and a fifth skill would have no cell.
            var skill = hero.skillList.ElementAtOrDefault(index);
            cell.Node.SetActive(skill != null);
            if (skill != null)
                cell.SetSkillData(skill, hero);
        }

        passiveSkill?.Node.SetActive(hero.isSupport);
        if (!hero.isSupport || passiveSkill == null)
            return;

        // Made anew on each call from the hero's own fields, not taken from skillList; its Passive
        // type is what SkillDetailUI's Name and Description go by.
        var passive = new SkillModel
        {
            skillTypes = SkillType.Passive,
            spritePath = hero.Passive.spritePath,
            description = hero.description,
        };
        passiveSkill.SetSkillData(passive, hero);
    }
}
