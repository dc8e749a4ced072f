namespace Quintar.Game.Battle.Castle;

// Regeneration, the castle level's shield and lava, and the buffs and stuns that pass through the castle to its heroes.
public sealed partial class CastleIngameController
{
    const float RegenTick = 1;
    const float MostBonusRegen = 100;
    const int ShieldLevel = 4;
    const float ShieldThreshold = 0.4f;
    const float ShieldSeconds = 2;
    const float ShieldSecondsPerLevel = 0.5f;
    const int LavaLevel = 8;
    const float LavaTick = 1;
    static readonly Vector2 lavaArea = new(12, 2);

    public IStrikeBarrier? _strikeBarrierControl;

    IStrikeBarrier? StrikeBarrier => _strikeBarrierControl;

    protected override void OnUpdate()
    {
        TickBurns();
        if (!isFinishLoad || GamePlayController.instance is not { gameStatus: GameStatus.Play })
            return;

        counterTime += Time.Delta;
        if (counterTime < RegenTick)
            return;

        counterTime = 0;
        Regenerate();
    }

    /// <summary>What the heroes and skills add is capped each tick; the castle level's own part is not.</summary>
    void Regenerate()
    {
        float bonus = regainBuffSkill + _additionRegenHP + regainBuff;
        float gain = MathF.Min(bonus, MostBonusRegen) + _castleLevel.regain;
        curBlood = MathF.Min(curBlood + gain, maxCastleBlood);
        RefreshBlood();
        RaiseShieldIfDue();
    }

    /// <summary>Shields the castle once a battle, when it is close to falling.</summary>
    void RaiseShieldIfDue()
    {
        if (castleShield == null || isUsedShield || CastleLevel < ShieldLevel)
            return;
        if (curBlood > maxCastleBlood * ShieldThreshold)
            return;

        isUsedShield = true;
        Run(HoldShield(ShieldSeconds + ShieldSecondsPerLevel * (CastleLevel - ShieldLevel)));
    }

    IEnumerator<Wait> HoldShield(float seconds)
    {
        shieldEffect = true;
        castleShield!.SetActive(true);
        yield return Wait.Seconds(seconds);
        shieldEffect = false;
        castleShield.SetActive(false);
    }

    readonly List<Collider> burnt = [];

    /// <summary>Burns what walks over it, harder at each castle level from the eighth.</summary>
    IEnumerator<Wait> LarvaTrap()
    {
        float fraction = (CastleLevel - (LavaLevel - 1)) * 0.5f / 100;
        while (curBlood > 0)
        {
            yield return Wait.Seconds(LavaTick);
            foreach (var collider in Overlap.Box(castleLarva!.Point, lavaArea, layers: Layers.Enemy, into: burnt))
                if (collider.Tag == Tags.Enemy && collider.Node.Get<Enemy>() is { } enemy)
                    enemy.AttackByLarvaTrap(fraction);
        }
    }

    /// <summary>A hero's support skill: regeneration and armour for a while, in place of any earlier one.</summary>
    public void UsedSkillSupport(SkillModel skill, HeroDataModel heroData)
    {
        int n = skill.level - 1;
        float regen = 0;
        if (skill.regainBulf > 0)
            regen += skill.regainBulf + skill.lvUpRegainBulf * n;
        if (skill.regainBulfPercent > 0)
            regen += heroData.damage * (skill.regainBulfPercent + skill.lvUpRegainBulfPecent * n) / 100;
        float armour = skill.armorBulf + skill.lvUpArmorBulf * n;
        if (regen <= 0 && armour <= 0)
            return;

        (armorBulf, regainBuffSkill) = (armour, regen);
        skillBulfEnumerator?.Stop();
        skillBulfEnumerator = After(heroData.duration, () => (armorBulf, regainBuffSkill) = (0, 0));
    }

    public void BulfFromSkill(SkillModel skill, CharacterModel hero)
    {
        foreach (var slot in TeamSlots)
            if (slot is { Node.IsActive: true })
                slot.TakeBuffFromSkill(skill, hero);
    }

    /// <summary>Campaign battles place no allies, so this reaches none there.</summary>
    public void SetBuffForAllies(SkillModel skill) => BuffAllies(skill);

    public void BulfFromAlly(SkillModel skill)
    {
        if (!isTutorial)
            mainHero?.BulfFromAlly(skill);
    }

    public void SkillBulfActiveFromAllies(SkillModel skill)
    {
        if (!isTutorial)
            mainHero?.SkillBulfActiveFromAllies(skill);
    }

    public void StunAllHero(float seconds)
    {
        mainHero?.StunHero(seconds);
        StunAllies(seconds);
    }

    public void TiedUpHero(float seconds) => mainHero?.TiedUpHero(seconds);
}
