namespace Quintar.Game.Heroes.Main;

public partial class MainHeroIngameController
{
    /// <summary>A buff from the castle or an ally, aimed at heroes. Active ones wear off after their time.</summary>
    public virtual void UsedPassiveSkill(SkillModel skill, CharacterModel? hero)
    {
        if (skill.targetType != SkillTarget.Hero)
            return;

        switch (skill.skillTypes)
        {
            case > SkillType.Passive:
                throw new ArgumentOutOfRangeException(nameof(skill), skill.skillTypes, "Not a buff of heroes.");
            case SkillType.BulfAll or SkillType.BulfOne:
                TakeBuff(skill, hero);
                AddBuff(skill);
                if (skill.Kind == SkillKind.Active)
                    Rerun(RemoveBulfActive(skill));
                break;
        }

        GetDPSHero();
    }

    /// <summary>Shows the buff on the hero and on the battle's buff panel.</summary>
    public void TakeBuff(SkillModel? skillInfo, CharacterModel? hero)
    {
        if (skillInfo != null)
            GamePlayController.instance?.MainHeroTakeBuff(Node, skillInfo, hero);
    }

    /// <summary>A buff of the hero's own, which the allies receive as well.</summary>
    public void UsedSkillBulfActive(SkillModel skill)
    {
        TakeBuff(skill, null);
        AddBuff(skill);
        CastleIngameController.GetInstance()?.SetBuffForAllies(skill);
        if (skill.Kind == SkillKind.Active)
            Rerun(RemoveBulfActive(skill));
        GetDPSHero();
    }

    /// <summary>An active buff wears off after its time: one of the kept endings, as several run at once.</summary>
    Steps RemoveBulfActive(SkillModel skill) => endingBuffs.Idle().Of(skill.duaration, skill);

    // Kept, as buffs come and end again and again in a battle, several at a time.
    readonly KeptSteps<Later<SkillModel>> endingBuffs;

    public MainHeroIngameController()
    {
        endingBuffs = new(() => new Later<SkillModel>(EndBuff));
        holds = Delayed<Node?>(LetGo);
    }

    /// <summary>An active buff's time is up.</summary>
    void EndBuff(SkillModel skill)
    {
        _heroDataModel.RemoveBulfSkillActive(skill);
        RecountInterval();
        GetDPSHero();
    }

    /// <summary>One timed bundle of stats at a time: a new one ends the old at once.</summary>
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

    /// <summary>After an upgrade in battle: the new base, with the buffs that still run.</summary>
    public void RealoadData()
    {
        _heroDataModel.GetHeroData(_heroData);
        _heroDataModel.GetDataFromListSkill(_heroDataModel.listBuffSkill);
        RecountInterval();
    }

    public void TiedUpHero(float time) => Hold(time, tiedUpObj);

    /// <summary>A stun holds the hero just as a tie-up does; only the marker differs.</summary>
    public void StunHero(float time) => Hold(time, stunObj);

    public virtual void UsedSkill(SkillModel skillModel, Vector3 position, SkillInGameControl? skillInGameControl) =>
        curSkillIngame = skillInGameControl;

    public virtual void UsedSkill1(Vector2 direction)
    {
        if (skill1Ready)
            UsedSkill1Anim();
    }

    public virtual void UsedSkill2()
    {
        if (skill2Ready)
            PlaySkillClip(_skill2Asset);
    }

    public virtual void UsedSkill3(Vector2 direction)
    {
        if (skill3Ready)
            PlaySkillClip(_skill3Asset);
    }

    public void UsedSkill1Anim() => PlaySkillClip(_skill1Asset);

    void AddBuff(SkillModel skill)
    {
        _heroDataModel.AddBulfFromSkill(skill);
        RecountInterval();
    }

    void RecountInterval() => shootInterval = 1 / _heroDataModel.atkRate;

    IEnumerator<Wait> BundleSteps(HeroDataModel bundle)
    {
        _heroDataModel.AdditionFromOther(bundle);
        isUsedBulfSkill = true;
        RecountInterval();
        GetDPSHero();
        yield return Wait.Seconds(bundle.duration);
        _heroDataModel.ReduceFromOther(_SkillBulfData);
        isUsedBulfSkill = false;
        RecountInterval();
        GetDPSHero();
    }

    void Hold(float seconds, Node? marker)
    {
        _curHeroStatus = MainHeroStatus.TiedUp;
        marker?.SetActive(true);
        DelayedCall(holds, seconds, marker);
    }

    // Kept, as the enemies' skills tie up and stun the heroes again and again, and two holds may overlap.
    readonly KeptSteps<Later<Node?>> holds;

    void LetGo(Node? marker)
    {
        _curHeroStatus = MainHeroStatus.Normal;
        marker?.SetActive(false);
    }

    /// <summary>Attacks wait while the clip plays; a newer skill restarts the wait.</summary>
    void PlaySkillClip(ClipAsset clip)
    {
        _idleTime = 0;
        isUsedSkill = true;
        SetAnimation(clip.Name, 1, false);
        Reschedule(IdleTimer, clip.Duration, skillClipOver ??= SkillClipOver);
    }

    void SkillClipOver()
    {
        BackToIdle();
        isUsedSkill = false;
    }
}
