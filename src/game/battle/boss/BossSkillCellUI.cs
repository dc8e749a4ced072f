namespace Quintar.Game.Battle.Boss;

/// <summary>One skill of a boss: its icon, name and what it does.</summary>
public sealed class BossSkillCellUI : Behaviour
{
    public Label lblName = null!;
    public Label lblDes = null!;
    public Image imgSkill = null!;

    public void SetSkillData(SkillModel skill)
    {
        lblName?.Text = Lang.Text("boss_skill_" + skill.skillID);
        lblDes?.Text = Lang.Text("boss_skill_des_" + skill.skillID);
        if (!string.IsNullOrEmpty(skill.spritePath) && imgSkill != null)
            imgSkill.Sprite = ZTHelper.LoadSkillImage(skill.spritePath);
    }
}
