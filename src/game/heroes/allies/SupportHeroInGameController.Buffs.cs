namespace Quintar.Game.Heroes.Allies;

// What others do to an ally: a timed bundle of stats, a main hero's skill buff, a stun.
public partial class SupportHeroInGameController
{
    /// <summary>One bundle at a time: a new one takes the old one out at once and runs for its own full time.</summary>
    public void UsedSkillBulf(HeroDataModel skillBulf)
    {
        skillBulfEnumerator?.Stop();
        if (isUsedBulfSkill)
        {
            _heroDataModel.ReduceFromOther(_SkillBulfData);
            isUsedBulfSkill = false;
        }

        _SkillBulfData = skillBulf;
        Restart(ref skillBulfEnumerator, BundleSteps(skillBulf));
    }

    /// <summary>Buffs of this kind stack; an active one wears off after the skill's base time, a passive one never.</summary>
    public void BulfFromMainHeroSkill(SkillModel skill)
    {
        _heroDataModel.AddBulfFromSkill(skill);
        if (skill.Kind == SkillKind.Active)
            DelayedCall(skill.duaration, () =>
            {
                _heroDataModel.RemoveBulfSkillActive(skill);
                RecountInterval();
            });
        RecountInterval();
    }

    /// <summary>Stops normal attacks. Each stun ends by itself, so the first end frees the ally.</summary>
    public void StunHero(float time)
    {
        _curHeroStatus = MainHeroStatus.TiedUp;
        stunObj?.SetActive(true);
        DelayedCall(time, () =>
        {
            _curHeroStatus = MainHeroStatus.Normal;
            stunObj?.SetActive(false);
        });
    }

    IEnumerator<Wait> BundleSteps(HeroDataModel bundle)
    {
        _heroDataModel.AdditionFromOther(bundle);
        isUsedBulfSkill = true;
        RecountInterval();
        yield return Wait.Seconds(bundle.duration);
        _heroDataModel.ReduceFromOther(bundle);
        isUsedBulfSkill = false;
        RecountInterval();
    }
}
