namespace Quintar.Game.Progression.Heroes;

/// <summary>The Heroes tab's skill row: one cell per skill, as many as there are cells.</summary>
public sealed class ListHeroSkillUI : Behaviour
{
    public HeroSkillUI[] arrHeroSkillUI = [];

    public void SetHeroData(CharacterModel hero)
    {
        foreach (var (index, cell) in arrHeroSkillUI.Index())
        {
            var skill = hero.skillList.ElementAtOrDefault(index);
            cell.Node.SetActive(skill != null);
            if (skill != null)
                cell.SetSkillData(skill, hero);
        }
    }
}
