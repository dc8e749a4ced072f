namespace Quintar.Game.Progression.Research;

/// <summary>One research perk: its icon, name, level and what that level adds.</summary>
public sealed class ReSearchCellUI : Behaviour
{
    const string PercentColour = "#FB73FF";

    public Label lblName = null!;
    public Label lblDes = null!;
    public Label lblLevel = null!;
    public Image imgSkill = null!;

    public void SetReSearchSkill(ReSearchSkillModel reSearchSkill)
    {
        int level = Math.Max(reSearchSkill.curLevel, 1);
        lblLevel.Text = Phrases.LongLevel(level);
        lblName.Text = DataTexts.Name(DataTexts.Research, reSearchSkill.skillID);
        float percent = reSearchSkill.listSkillLevel.ElementAtOrDefault(level - 1)?.percentUp ?? 0;
        lblDes.Text =
            $"{DataTexts.Description(DataTexts.Research, reSearchSkill.skillID)}  <color={PercentColour}>{percent}%</color>";
        imgSkill.Sprite = reSearchSkill.sprItem;
    }
}
