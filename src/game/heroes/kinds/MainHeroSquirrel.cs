using Quintar.Game.Heroes.Support;

namespace Quintar.Game.Heroes.Kinds;

/// <summary>The scout: her skill 1 calls in a bombing run over the field.</summary>
public class MainHeroSquirrel : MainHeroKind
{
    const int ButtonSkill = 1;
    const float CallClipShare = 1.5f;

    /// <summary>The air strike.</summary>
    public Template<AirStrikeSkillControl>? skill1Prefabs;

    readonly KeptSteps<Later<SkillModel>> strikes;

    public MainHeroSquirrel() => strikes = Delayed<SkillModel>(CallStrike);

    /// <summary>One strike is ready from her placing, as hers come many seconds apart.</summary>
    public override void SetMainHero(CharacterModel hero)
    {
        base.SetMainHero(hero);
        if (skill1Prefabs != null)
            GamePlayController.ReadyAhead(Pools.Items, skill1Prefabs);
    }

    public override void UsedSkill(SkillModel skillModel, Vector3 postion, SkillInGameControl? skillInGameControl)
    {
        curSkillIngame = skillInGameControl;
        if (skillModel.skillID != ButtonSkill)
            return;

        base.UsedSkill1(Vector2.Zero);
        DelayedCall(strikes, _skill1Asset.Duration / CallClipShare, skillModel);
    }

    void CallStrike(SkillModel skill)
    {
        if (skill1Prefabs != null)
            Pools.Items.Spawn(skill1Prefabs, Vector3.Zero).SeSkillData(skill, this);
    }

    public override void UsedSkill1(Vector2 direction) { }

    public override long GetDPSHero() => StatProductDps();
}
