using System.Diagnostics.CodeAnalysis;

namespace Quintar.Game.Heroes.Allies;

/// <summary>
/// The skill that every ally kind has: the first of its record. It is ready half a cooldown after binding, shows its
/// icon, and is used by a tap on the ally or, five seconds after it became ready, by itself at the ally's target.
/// </summary>
public abstract class SupportHeroSkilled : SupportHeroInGameController
{
    const float FirstCooldownShare = 0.5f;
    const float SecondsBeforeAutomaticUse = 5;
    const float AutomaticRetrySeconds = 1;

    public Routine? _usedSkillEnumerator;
    public bool canUsedSkill;

    /// <summary>Shown over the ally while the skill is ready.</summary>
    public Node? iconSkill;

    /// <summary>What the player taps to use the skill.</summary>
    public Collider? tapArea;

    /// <summary>Played as the skill is used; the next attack cuts it short.</summary>
    public ClipAsset skillClip;

    public SkillModel? Skill => curHero?.skillList.FirstOrDefault();

    public override void SetAlliesHero(CharacterModel hero, bool showSkill)
    {
        curHero = hero;
        iconSkill?.SetActive(false);
        HideSkillParts();
        base.SetAlliesHero(hero, showSkill);
        OnBound();
        if (Skill is not { } skill || !showSkill)
            return;

        _usedSkillEnumerator?.Stop();
        if (hero.evolutionLevel >= skill.characterEvolution)
            Restart(ref _usedSkillEnumerator, AlliesUsedSkill(skill.coolDown * FirstCooldownShare));
    }

    /// <summary>Counts the cooldown down, shows the skill ready, and after a while uses it at the target by itself.</summary>
    public IEnumerator<Wait> AlliesUsedSkill(float delay)
    {
        yield return Wait.Seconds(delay);
        canUsedSkill = true;
        iconSkill?.SetActive(true);
        yield return Wait.Seconds(SecondsBeforeAutomaticUse);
        while (MayUseByItself())
        {
            if (IsInSight(targetEnemy))
            {
                UseSkill(automatic: true);
                yield break;
            }

            yield return Wait.Seconds(AutomaticRetrySeconds);
        }
    }

    /// <summary>A tap uses a ready skill while the battle plays; a stun does not stand in its way.</summary>
    public void OnTapped()
    {
        if (canUsedSkill && GamePlayController.instance is { gameStatus: GameStatus.Play })
            UseSkill(automatic: false);
    }

    /// <summary>The kind's action; the automatic one aims at <see cref="SupportHeroInGameController.targetEnemy"/>.</summary>
    protected abstract void UseSkillAction(SkillModel skill, bool automatic);

    /// <summary>
    /// A marker takes the first release after it is armed as its aim, so the tap that opens one arms it only once the
    /// finger has let go; the player then aims with a press of its own.
    /// </summary>
    protected void ArmAfterTheTap(bool automatic, Action arm)
    {
        if (automatic || !Input.Held)
        {
            arm();
            return;
        }

        Run(ArmWhenLetGo(arm));
    }

    static IEnumerator<Wait> ArmWhenLetGo(Action arm)
    {
        yield return Wait.Until(() => !Input.Held);
        arm();
    }

    /// <summary>The kind's parts that wait hidden until the skill is used.</summary>
    protected virtual void HideSkillParts() { }

    /// <summary>What a kind starts once bound, whether its skill is on or not.</summary>
    protected virtual void OnBound() { }

    protected override void OnUpdate()
    {
        if (
            Input.Pressed
            && tapArea != null
            && IsOnTheField()
            && Overlap.Point(Input.Point, tapArea.Layer).Contains(tapArea)
        )
            OnTapped();
    }

    void UseSkill(bool automatic)
    {
        if (Skill is not { } skill)
            return;

        canUsedSkill = false;
        iconSkill?.SetActive(false);
        Restart(ref _usedSkillEnumerator, AlliesUsedSkill(skill.coolDown));
        PlaySkillClip();
        UseSkillAction(skill, automatic);
    }

    void PlaySkillClip()
    {
        if (skillClip.Name == null)
            return;

        SetAnimation(skillClip.Name, 1, loop: false);
        DelayedCall(skillClip.Duration, () =>
        {
            if (skeletonAnimation?.Clip?.Name == skillClip.Name)
                SetAnimation(IdleClip, 1, loop: true);
        });
    }

    bool MayUseByItself() =>
        GamePlayController.instance is { gameStatus: GameStatus.Play }
        && canUsedSkill
        && Prefs.GetInt(MainHeroIngame.AutoSkillKey, 1) == 1;

    /// <summary>A press on the battlefield itself, not on a button of the battle screen.</summary>
    static bool IsOnTheField() => UiPointer.HitTest(Input.Pixel) is not { } hit || hit.Get<InGameAreaClick>() != null;

    /// <summary>There, active, with its collider on and not hidden; a dying enemy still draws the skill.</summary>
    static bool IsInSight([NotNullWhen(true)] Enemy? enemy) =>
        enemy.Exists() && enemy.Node.IsActive && enemy.GetCollider() is { IsLive: true } && !enemy.IsInvisable();
}
