namespace Quintar.Game.Data.Stats;

/// <summary>The numbers that a shooter hands to its shots in battle. A buff is such a block too, added while it lasts.</summary>
public sealed class HeroDataModel
{
    public float damage;

    /// <summary>Shots a second; in a buff, a raise in percent.</summary>
    public float atkRate;

    /// <summary>The chance of a critical hit, in percent.</summary>
    public float CritRate;

    /// <summary>The extra damage of a critical hit, in percent.</summary>
    public float crit;
    public float blood;
    public float slow;
    public float stun;
    public float armor;
    public float atkRange;
    public float fallBack;

    /// <summary>The chance that a hit slows and stuns, in percent.</summary>
    public float percentEffect;
    public float regain;
    public float timeSlow;

    /// <summary>Extra damage in percent.</summary>
    public float bonusDamage;
    public readonly List<HeroDataModel> listBuffSkill = [];

    /// <summary>How many seconds a buff lasts.</summary>
    public float duration;

    HeroData? _heroData;
    SkillModel? buffSkill;

    // The blocks of ended buffs, for the next ones: a hero's buffs come and go all battle long.
    Stack<HeroDataModel>? endedBuffs;

    public HeroData? GetHeroData() => _heroData;

    public CharacterPassive? GetPassive() => _heroData?.GetPassive();

    public int GetSkillKind(int index) => (int)(_heroData?.GetHeroSkill(index)?.Kind ?? SkillKind.Active);

    /// <summary>Fills the block from a hero. Running buffs stay listed, for the caller to add again.</summary>
    public void GetHeroData(HeroData heroData)
    {
        _heroData = heroData;
        damage = heroData.GetHeroDamage();
        atkRate = heroData.GetHeroAtkRate();
        crit = heroData.GetHeroCrit();
        CritRate = heroData.GetHeroCritRate();
        blood = heroData.GetHeroBlood();
        slow = heroData.GetHeroslow();
        stun = heroData.GetHeroStun();
        armor = heroData.GetHeroArmor();
        atkRange = heroData.GetHeroAtkRange();
        fallBack = heroData.GetHeroFallback();
        percentEffect = heroData.GetHeroPercentEffect();
        regain = heroData.GetHeroRegain();
        timeSlow = heroData.GetHeroTimeSlow();
    }

    public void GetCannonData(CannonModel cannon)
    {
        damage = cannon.GetDamage();
        slow = cannon.GetSlow();
        stun = cannon.GetStun();
        fallBack = cannon.GetFallback();
        timeSlow = cannon.GetEffectDuration();
        percentEffect = cannon.GetHeroPercentEffect();
    }

    /// <param name="hero">Whose damage the skill scales; not needed by a block that has a source already.</param>
    public void GetDataFromSkill(SkillModel skill, CharacterModel? hero)
    {
        if (_heroData == null)
        {
            _heroData = new HeroData();
            _heroData.SetHeroModel(hero ?? throw new ArgumentNullException(nameof(hero)));
        }

        float Grown(float first, float perLevel) => first + perLevel * (skill.level - 1);

        float heroDamage = _heroData.GetHeroDamage();
        damage = heroDamage * Grown(skill.damagePercentIncrease, skill.lvUpDamage) / 100;
        if (skill.inreaseDamage > 0)
            damage += heroDamage * Grown(skill.inreaseDamage, skill.lvUpInCreaseDamage) / 100;

        crit = Grown(skill.crit, skill.lvUpCrit);
        slow = Grown(skill.slow, skill.lvUpSlow);
        stun = Grown(skill.stun, skill.lvUpStun);
        fallBack = Grown(skill.fallBack, skill.lvUpFallBack);
        atkRate = skill.atkRatePercent > 0 ? skill.atkRatePercent : Grown(skill.atkRate, skill.lvUpAtkRate);
        percentEffect = 100;
        atkRange = Grown(skill.atkRange, skill.lvUpAtkRange);
        duration = timeSlow = Grown(skill.duaration, skill.lvUpDuaration);
        CritRate = Grown(skill.critBuf, skill.lvUpCritBuf);
    }

    public void AdditionFromOther(HeroDataModel other)
    {
        AddFlatStats(other, 1);
        atkRate *= 1 + other.atkRate / 100;
    }

    public void ReduceFromOther(HeroDataModel other)
    {
        AddFlatStats(other, -1);
        atkRate /= 1 + other.atkRate / 100;
    }

    public void GetDataFromListSkill(IEnumerable<HeroDataModel> list)
    {
        foreach (var buff in list)
            AdditionFromOther(buff);
    }

    /// <summary>Starts a buff, which scales with this block's own hero.</summary>
    public void AddBulfFromSkill(SkillModel skill, CharacterModel? hero = null)
    {
        var from = _heroData?.curHero ?? hero;
        // A block holds the hero that it was first read from, so only one of the same hero is taken again.
        var buff =
            endedBuffs != null && endedBuffs.TryPeek(out var ended) && ended._heroData?.curHero == from
                ? endedBuffs.Pop()
                : new();
        buff.buffSkill = skill;
        buff.GetDataFromSkill(skill, from);
        AdditionFromOther(buff);
        listBuffSkill.Add(buff);
    }

    /// <summary>Ends the oldest buff of the skill by taking out just what it added, whatever was upgraded since.</summary>
    public void RemoveBulfSkillActive(SkillModel skill)
    {
        // Looked for by hand: a search with a condition would make one at every buff that ends.
        for (int i = 0; i < listBuffSkill.Count; i++)
        {
            if (listBuffSkill[i].buffSkill != skill)
                continue;

            ReduceFromOther(listBuffSkill[i]);
            (endedBuffs ??= new()).Push(listBuffSkill[i]);
            listBuffSkill.RemoveAt(i);
            return;
        }
    }

    void AddFlatStats(HeroDataModel other, int sign)
    {
        damage += sign * other.damage;
        crit += sign * other.crit;
        blood += sign * other.blood;
        slow += sign * other.slow;
        stun += sign * other.stun;
        armor += sign * other.armor;
        atkRange += sign * other.atkRange;
        fallBack += sign * other.fallBack;
        regain += sign * other.regain;
        timeSlow += sign * other.timeSlow;
        CritRate += sign * other.CritRate;
    }
}
