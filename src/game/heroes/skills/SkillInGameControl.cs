namespace Quintar.Game.Heroes.Skills;

/// <summary>
/// A skill's button on the battle's skill bar. It is locked for five seconds after it is filled; a tap then sends the
/// skill to the hero, to the button's area marker, or to the castle as a buff, and the button cools down.
/// </summary>
public class SkillInGameControl : Behaviour
{
    const float OpeningLock = 5;
    const float ShortestCooldown = 0.2f;

    public Image? imgSkill;
    public Image? imgBgFill;
    public Image? imgHero;
    public Node? aoeSkill;
    public Routine? counterTimeReset;
    public bool readyToUsed;
    public bool isUsedSkill;
    public SkillModel? curSkill;
    public CharacterModel? curHero;
    public bool _isPassive;
    public MainHeroIngameController? _mainHeroIngame;

    // Kept, as the button cools down after every use.
    readonly CooldownSweep sweep;

    public SkillInGameControl() => sweep = new CooldownSweep(() => imgBgFill, Ready);

    /// <summary>The seconds that the cooldown of the bound skill lasts at its level.</summary>
    public float CooldownSeconds
    {
        get
        {
            if (curSkill == null)
                return 0;

            float total = curSkill.coolDown - curSkill.lvUpCoolDown * (curSkill.level - 1);
            return total < 0 ? ShortestCooldown : total;
        }
    }

    public void SetSkillData(SkillModel? skill, CharacterModel hero, MainHeroIngameController mainHeroIngame)
    {
        (curSkill, curHero, _mainHeroIngame) = (skill, hero, mainHeroIngame);
        var icons = GameAssetDataManager._instance.heroSkillIConData;
        imgHero?.Sprite = icons.GetHeroIconSprite(hero.charID);
        if (skill == null)
            return;

        imgSkill?.Sprite = icons.GetSkillIcon(hero.charID, skill.skillID);
        _isPassive = skill.Kind == SkillKind.Passive;
        Rerun(sweep.Of(OpeningLock));
    }

    public void UsedSkill()
    {
        if (!readyToUsed || isUsedSkill || _isPassive || curSkill == null)
            return;

        switch (curSkill.skillTypes)
        {
            case SkillType.Line:
                _mainHeroIngame?.UsedSkill(curSkill, Node.Position, this);
                break;
            case SkillType.CycleAoe:
                aoeSkill?.SetActive(true);
                aoeSkill?.Get<MoveAOESkillControl>()?.SetAoeSkillData(curSkill, _mainHeroIngame!, this);
                break;
            case SkillType.BulfAll or SkillType.BulfOne:
                CastleIngameController._instance?.BulfFromSkill(curSkill, curHero!);
                CoundownSkill();
                break;
            case SkillType.AOEBuyTime or SkillType.CallPlane:
                _mainHeroIngame?.UsedSkill(curSkill, Node.Position, null);
                CoundownSkill();
                break;
        }
    }

    public void CoundownSkill()
    {
        isUsedSkill = true;
        counterTimeReset?.Stop();
        counterTimeReset = Rerun(sweep.Of(CooldownSeconds));
    }

    public void OneUsedSkill1(Vector2 direction) => CoundownSkill();

    public void ResetCooldown()
    {
        StopRoutines();
        imgBgFill?.Fill = 0;
        isUsedSkill = false;
    }

    public void SkillInfoAction() { }

    void Ready()
    {
        readyToUsed = true;
        isUsedSkill = false;
    }
}
