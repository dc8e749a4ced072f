/*
 * Decides when a panel button may act and which aiming call it makes. SetSkillData binds skill and
 * hero, greys out or opens the button and starts the opening lock; skillID and
 * _skillInGameController must be set before it, as it subscribes by them. UsedSkill serves the
 * player and AutoUsedSkill an automatic cast; both require IsReady. CoundownSkill then locks the
 * button, at once or when an aimed skill is finally released. isUsedSkill means locked or cooling
 * down, and the end of the sweep or ResetCooldown clears it.
 */
namespace Quintar.Game.Heroes.Skills;

/// <summary>
/// A button of the three-button skill panel, numbered 1 to 3. A skill not yet learned is greyed out; a learned passive
/// is never pressed. A skill with a kill bonus counts the battle's kills into its badge.
/// </summary>
public sealed class SkillHeroInGameUI : Behaviour
{
    const float OpeningLock = 5;
    const float ShortestCooldown = 0.2f;
    const float SlowAim = 0.2f;
    const float WaveManagerPoll = 1;

    public Image? imgSkill;
    public Label? lblLevel;
    public Image? imgBgFill;
    public Image? _imgActiveBorder;
    public Image? _imgPassiveBorder;

    /// <summary>The tint of a skill not learned yet, over its greyed icon and frame.</summary>
    public Color _matNotLearn = Palette.Shade;
    public Node? _autoCaseEffect;
    public SkillIngameController? _skillInGameController;

    /// <summary>The skill's information popup; it opens through its popup controller.</summary>
    public SkillDetailUI? _skillInfoUI;
    public Node? bonusDamage;
    public Label? lblBonusDamage;
    public Routine? counterTimeReset;
    public bool readyToUsed;
    public bool isUsedSkill;
    public SkillModel? curSkill;
    public CharacterModel? curHero;
    public int skillID;
    public bool _isPassive;

    /// <summary>
    /// The icon in colour, kept so that a later SetSkillData can undo the grey once the skill is
    /// learned.
    /// </summary>
    Sprite? learnedIcon;
    /// <summary>
    /// Keeps the kill handler from being added twice, as each SetSkillData call may start
    /// RegisterEnemyDieEvent again.
    /// </summary>
    bool listensToKills;

    // Kept, as the button cools down after every use. Unlike the skill bar's, its end leaves the ready flag as it was.
    readonly CooldownSweep sweep;

    /// <summary>
    /// The image is passed as a function because imgBgFill is still null while the button is being
    /// constructed.
    /// </summary>
    public SkillHeroInGameUI() => sweep = new CooldownSweep(() => imgBgFill, CooledDown);

    bool IsLearned(SkillModel skill, CharacterModel hero) =>
        hero.evolutionLevel >= skill.characterEvolution && hero.level >= skill.characterLevel;

    public void SetSkillData(SkillModel skill, CharacterModel hero)
    {
        // The first skill can be aimed before it fires, so its cooldown also starts from the
        // controller's event, through OneUsedSkill1.
        if (skillID == 1 && _skillInGameController != null)
            _skillInGameController.UsedSkill1 += OneUsedSkill1;
        bonusDamage?.SetActive(skill.bonusDamageKill > 0);
        lblBonusDamage?.Text = "0";
        if (skill.bonusDamageKill > 0 && hero.evolutionLevel >= skill.characterEvolution)
            Run(RegisterEnemyDieEvent());

        (curSkill, curHero) = (skill, hero);
        if (skill.spritePath != "" && ZTHelper.LoadSkillImage(skill.spritePath) is { } icon)
            imgSkill?.Sprite = learnedIcon = icon;
        // Without a loaded picture, the image's present icon counts as the coloured one. An icon
        // already remembered is kept, so a grey one never takes its place on a later call.
        learnedIcon ??= imgSkill?.Sprite;
        _isPassive = skill.Kind == SkillKind.Passive;
        lblLevel?.Text = Phrases.LowLevel(skill.level);

        // A new button leaves here with readyToUsed still false, so it cannot be pressed.
        if (!IsLearned(skill, hero))
        {
            ShowFrame(active: !_isPassive);
            // Not learned yet: the skill shows in grey.
            imgSkill?.Sprite = learnedIcon?.Grey;
            _imgActiveBorder?.Color = _matNotLearn;
            _autoCaseEffect?.SetActive(false);
            return;
        }

        imgSkill?.Sprite = learnedIcon;
        _imgActiveBorder?.Color = Color.White;
        ShowFrame(active: !_isPassive);
        _autoCaseEffect?.SetActive(_isPassive);
        if (_isPassive)
        {
            readyToUsed = false;
            return;
        }

        // Both flags are set on purpose: the skill is available, but IsReady stays false until the
        // opening sweep ends and CooledDown clears isUsedSkill.
        readyToUsed = isUsedSkill = true;
        Rerun(CounterMandSkillStart());
    }

    bool IsReady => readyToUsed && !isUsedSkill && !_isPassive && curHero != null;

    /// <summary>
    /// The argument hides the field of the same name and picks the case here, whereas AutoUsedSkill
    /// goes by the field.
    /// </summary>
    public void UsedSkill(int skillID)
    {
        if (!IsReady || _skillInGameController is not { } aim)
            return;

        // Pairs of skill number and hero. The cases for one hero must stay above the catch-all of
        // the same skill: skill 1 of hero 3 takes the first case, while skill 1 of hero 1 falls
        // through to the line aim.
        switch (skillID, curHero!.charID)
        {
            case (1, 3):
                // No cooldown is started here; it follows when the controller raises UsedSkill1.
                aim.UseSkill1Action();
                break;
            case (1, 2):
                aim.UseSkill1Action();
                CoundownSkill();
                break;
            case (1, _):
                // Slows the game to a fifth while the player aims; the cooldown waits for the
                // shot, so a cancelled aim costs nothing here.
                GamePlayController.instance?.SetTimeScale(SlowAim);
                aim.UsedLineSkill();
                break;
            case (2, _):
                aim.UseSkill2Action();
                CoundownSkill();
                break;
            case (3, 1):
                GamePlayController.instance?.SetTimeScale(SlowAim);
                // The button goes along because AoeSkillControll starts the cooldown of the button
                // it was given, and does so only when its hit lands.
                aim.UsedSkillAoe(curHero, this);
                break;
            case (3, _):
                aim.UseSkill3Action();
                CoundownSkill();
                break;
            default:
                ZTHelper.DebugLog("out of skill index");
                break;
        }
    }

    /// <summary>
    /// Returns true only if the skill was passed on and its cooldown started; false leaves the
    /// button as it was.
    /// </summary>
    public bool AutoUsedSkill(Node enemy)
    {
        if (!IsReady || _skillInGameController is not { } aim)
            return false;

        switch (skillID)
        {
            case 1 when curHero!.charID == 3:
                aim.AutoUsedSkill1Hero3(enemy);
                break;
            case 1:
                aim.AutoUsedSkill1(enemy);
                break;
            case 2:
                aim.AutoUsedSkill2(enemy);
                break;
            case 3:
                aim.AutoUsedSkill3(enemy, curHero!, this);
                break;
            default:
                ZTHelper.DebugLog("out of skill index");
                return false;
        }

        // All three skills cool down at once here, as no finger has to finish an aim first.
        CoundownSkill();
        return true;
    }

    public void CoundownSkill()
    {
        isUsedSkill = true;
        // The opening lock and the cooldown share one sweep object, so two runs at once would
        // overwrite each other's remaining time.
        counterTimeReset?.Stop();
        counterTimeReset = Rerun(CounterMandSkill());
    }

    /// <summary>The lock of a battle's first seconds, which the shade sweeps off.</summary>
    Steps CounterMandSkillStart() => sweep.Of(OpeningLock);

    /// <summary>The skill's cooldown, swept off the button.</summary>
    Steps CounterMandSkill() => sweep.Of(CooldownSeconds);

    public void OneUsedSkill1(Vector2 direction) => CoundownSkill();

    public void ResetCooldown()
    {
        // Stopping the sweep also means that CooledDown is not called, so the shade and the flag
        // are reset by hand.
        StopRoutines();
        imgBgFill?.Fill = 0;
        isUsedSkill = false;
    }

    public void SkillInfoAction()
    {
        if (curSkill == null || curHero == null || _skillInfoUI == null)
            return;

        _skillInfoUI.Node.Get<PopupController>()?.ShowPopup();
        _skillInfoUI.SetSkillDetail(curSkill, curHero, null, 0, null);
    }

    public void OnEnemyKill()
    {
        if (lblBonusDamage == null || curSkill == null || curHero == null)
            return;
        if (curHero.evolutionLevel < curSkill.characterEvolution)
            return;

        int kills = EnemyWaveManager.Instance?.numbEnemyKill ?? 0;
        // Kills count only up to maxStack. With a bonus of 2, an upgrade of 0.5, level 3, a stack
        // limit of 30 and 40 kills, this is (2 + 1.5) * 30 = 105.
        float bonus =
            (curSkill.bonusDamageKill + curSkill.bonusDamageKillUpgrade * curSkill.level)
            * Math.Min(kills, curSkill.maxStack);
        // The format rounds to a whole number and turns zero into empty text.
        lblBonusDamage.Text = bonus.ToString("#.", System.Globalization.CultureInfo.InvariantCulture);
    }

    public IEnumerator<Wait> RegisterEnemyDieEvent()
    {
        // The wave manager may not exist yet when the button is set up, so this looks again each
        // second.
        while (EnemyWaveManager.Instance == null)
            yield return Wait.Seconds(WaveManagerPoll);

        // Checked after the wait, so that of several routines waiting together only the first
        // subscribes.
        if (listensToKills)
            yield break;

        listensToKills = true;
        EnemyWaveManager.Instance.OnEnemyKill += OnEnemyKill;
    }

    float CooldownSeconds
    {
        get
        {
            // Level 1 has the full cooldown. With 20 seconds and 2 less per level, level 4 gives
            // 14, and level 12 would give -2, which becomes 0.2. Exactly zero stays zero, and the
            // sweep then ends on its first step.
            float total = curSkill!.coolDown - curSkill.lvUpCoolDown * (curSkill.level - 1);
            return total < 0 ? ShortestCooldown : total;
        }
    }

    void ShowFrame(bool active)
    {
        _imgActiveBorder?.Node.SetActive(active);
        _imgPassiveBorder?.Node.SetActive(!active);
    }

    void CooledDown() => isUsedSkill = false;

    protected override void OnDestroyed()
    {
        // Undoes the subscriptions, so that neither event calls a destroyed button; removing a
        // handler that was never added does nothing.
        if (skillID == 1 && _skillInGameController != null)
            _skillInGameController.UsedSkill1 -= OneUsedSkill1;
        if (EnemyWaveManager.Instance is { } waves)
            waves.OnEnemyKill -= OnEnemyKill;
    }
}
