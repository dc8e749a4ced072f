namespace Quintar.Game.Progression.Heroes;

/// <summary>One skill in the hero screen's row: its icon and level, or a lock; a tap opens its detail.</summary>
public sealed class SkillUIController : Behaviour
{
    public Image imgSkill = null!;
    public Label? lblLevel;
    public Node? lockObj;
    public SkillDetailUI? popupSkillDetail;

    /// <summary>The cell's place in the row, counted from 1; it points the detail's arrow.</summary>
    public int skillID;
    public SkillModel? curSkill;
    public CharacterModel? curHero;
    public bool canUsed;

    public void SetSkillData(SkillModel? skill, CharacterModel hero)
    {
        (curSkill, curHero) = (skill, hero);
        if (skill == null)
            return;

        var icon = SkillIcons.Of(skill, hero);
        lblLevel?.Node.SetActive(!hero.isSupport);
        lblLevel?.Text = Phrases.LowLevel(skill.level);
        bool open = SkillIcons.Unlocked(skill, hero);
        imgSkill.Sprite = open ? icon : icon?.Grey;
        lockObj?.SetActive(!open);
        if (!open)
            lblLevel?.Text = "";
    }

    public void ReloadSkill()
    {
        if (curHero != null)
            SetSkillData(curSkill, curHero);
    }

    public void SetSkillSpirte(Sprite sprite) { }

    public void SelectSkill()
    {
        if (curSkill == null || curHero == null || popupSkillDetail == null)
            return;

        var popup = popupSkillDetail.Node;
        UpgradePopupControl.instance?.Opened(popup);
        if (!popup.IsActive)
        {
            popup.SetActive(true);
            popup.Get<PopupController>()?.ShowPopup();
        }
        popupSkillDetail.SetSkillDetail(curSkill, curHero, this, skillID, imgSkill.Sprite);
    }
}
