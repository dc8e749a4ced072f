/*
 * Shows one ReSearchSkillModel on the card, each call overwriting what was there, so a cell can be
 * reused for another perk.
 */
namespace Quintar.Game.Progression.Research;

/// <summary>One research perk: its icon, name, level and what that level adds.</summary>
public sealed class ReSearchCellUI : Behaviour
{
    public Label lblName = null!;
    public Label lblDes = null!;
    public Label lblLevel = null!;
    public Image imgSkill = null!;

    public void SetReSearchSkill(ReSearchSkillModel reSearchSkill)
    {
        // A curLevel of 0 is shown as level 1 and reads listSkillLevel[0]; a level past the list's
        // end shows 0 percent.
        int level = Math.Max(reSearchSkill.curLevel, 1);
        lblLevel.Text = Phrases.LongLevel(level);
        lblName.Text = DataTexts.Name(DataTexts.Research, reSearchSkill.skillID);
        float percent = reSearchSkill.listSkillLevel.ElementAtOrDefault(level - 1)?.percentUp ?? 0;
        lblDes.Text = Phrases.Perk(DataTexts.Description(DataTexts.Research, reSearchSkill.skillID), percent);
        imgSkill.Sprite = reSearchSkill.sprItem;
    }
}
