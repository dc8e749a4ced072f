namespace Quintar.Game.Heroes.Skills;

/// <summary>The area marker's twin: its range is not capped, and it shows its own impact rather than a copy.</summary>
public sealed class SkillBulfUI : AoeSkillControll
{
    protected override bool CapsRange => false;

    public override void ShowAoeSkillData()
    {
        redCycle?.SetActive(false);
        aoeSkill?.SetActive(true);
        Run(HideAoeSkill());
    }
}
