namespace Quintar.Game.Progression.Heroes;

/// <summary>A skill of the Heroes tab: its icon, its level or a lock, and a tap for its tooltip.</summary>
public sealed class HeroSkillUI : Behaviour
{
    public Image imgSkill = null!;
    public Node? lockObj;
    public Label? lblLevel;
    public PopupSkillDetailUI? popupSkill;
    public SkillModel? curSkill;
    public CharacterModel? curHero;

    public void SetSkillData(SkillModel skill, CharacterModel hero)
    {
        (curSkill, curHero) = (skill, hero);
        var icon = GameAssetDataManager.GetInstance().heroSkillIConData.GetSkillIcon(hero.charID, skill.skillID);
        bool locked = hero.evolutionLevel < skill.characterEvolution;
        imgSkill.Sprite = locked ? icon?.Grey : icon;
        lockObj?.SetActive(locked);
        lblLevel?.Text = locked ? "" : Phrases.LowLevel(skill.level);
    }

    public void ShowSkillDetail()
    {
        if (curSkill != null && curHero != null)
            popupSkill?.ShowSkillDetail(curSkill, Node.Position, curHero);
    }
}
