using Quintar.Game.Heroes.Support;

namespace Quintar.Game.Heroes.Kinds;

/// <summary>The scout: her skill 1 calls in a bombing run over the field.</summary>
public class MainHeroSquirrel : MainHeroKind
{
    const int ButtonSkill = 1;
    const float CallClipShare = 1.5f;

    /// <summary>The air strike.</summary>
    public Template? skill1Prefabs;

    public override void UsedSkill(SkillModel skillModel, Vector3 postion, SkillInGameControl? skillInGameControl)
    {
        curSkillIngame = skillInGameControl;
        if (skillModel.skillID != ButtonSkill)
            return;

        base.UsedSkill1(Vector2.Zero);
        DelayedCall(_skill1Asset.Duration / CallClipShare, () =>
            skill1Prefabs?.Create().Need<AirStrikeSkillControl>().SeSkillData(skillModel, this)
        );
    }

    public override void UsedSkill1(Vector2 direction) { }

    public override long GetDPSHero() => StatProductDps();
}
