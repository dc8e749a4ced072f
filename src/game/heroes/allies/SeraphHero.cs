namespace Quintar.Game.Heroes.Allies;

/// <summary>The seraph: it lifts the squad's damage and rate of fire for good, and its skill calls a storm on the field.</summary>
public sealed class SeraphHero : SupportHeroSkilled
{
    const float BuffDelay = 1;
    const float TeamBuffPercent = 20;
    const string BuffIcon = "Assets/Resources/Sprites/skill_icon.png+Skill_H01_2";

    public MageSkill3Control? skill3Controll;

    protected override void OnBound() => DelayedCall(BuffDelay, BulfForAll);

    /// <summary>A passive buff of every hero, handed to the castle; without a castle it goes nowhere.</summary>
    public void BulfForAll() =>
        CastleIngameController
            .GetInstance()
            ?.BulfFromAlly(
                new SkillModel
                {
                    damagePercentIncrease = TeamBuffPercent,
                    atkRatePercent = TeamBuffPercent,
                    Kind = SkillKind.Passive,
                    skillTypes = SkillType.BulfAll,
                    targetType = SkillTarget.Hero,
                    spritePath = BuffIcon,
                }
            );

    protected override void UseSkillAction(SkillModel skill, bool automatic)
    {
        if (skill3Controll == null || curHero == null)
            return;

        skill3Controll.Node.SetActive(true);
        skill3Controll.SetMainHero(curHero, skill);
        skill3Controll.StartUsedSkill();
    }
}
