namespace Quintar.Game.Battle.Boss;

/// <summary>Every skill a boss may bring, one cell each.</summary>
public sealed class ListBossSkillUI : Behaviour
{
    public List<SkillModel> skillList = [];
    public Node? contentList;
    public Label langTitle = null!;
    public Label langBossSkillInfo = null!;
    public Label langClose = null!;

    /// <summary>Makes one cell under the list.</summary>
    public Func<Node, BossSkillCellUI>? skillCell;

    protected override void OnStarted()
    {
        skillList = BossHunterManager.GetInstance().skillList;
        if (contentList != null && skillCell != null)
            foreach (var skill in skillList)
                skillCell(contentList).SetSkillData(skill);
        langTitle?.Text = Lang.Capitals("boss_skill");
        langBossSkillInfo?.Text = Lang.Text("boss_select_skill");
        langClose?.Text = Lang.Text("close");
    }
}
