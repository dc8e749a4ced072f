namespace Quintar.Game.Data.Stats;

/// <summary>
/// The numbers of one owned hero or ally, from its evolution step, level, items and the player's research. Nothing is
/// cached, so an upgrade shows in the next call.
/// </summary>
public sealed class HeroData
{
    const float FastestAllyRate = 8;
    const float FastestRate = 12;

    /// <summary>What is worn: weapon, armour, artifact.</summary>
    public readonly List<ItemModel> listItems = [];

    /// <summary>The definition id of the last weapon bound.</summary>
    public int weaponID;

    public CharacterModel? curHero { get; private set; }
    public MainHeroesDBModel? heroDBModel { get; private set; }

    public void SetHeroModel(CharacterModel hero)
    {
        if (hero.isSupport)
        {
            SetAlliesHeroModel(hero);
            return;
        }

        curHero = hero;
        listItems.Clear();
        if (PlayerState.Model.listMainHeroesDB.TryGetValue(hero.charID, out var row))
            Wear(heroDBModel = row, hero);
    }

    public void SetAlliesHeroModel(CharacterModel hero)
    {
        curHero = hero;
        if (PlayerState.Model.listAllyHeroesDB.TryGetValue(hero.index, out var row))
            Wear(row, hero);
    }

    public CharacterModel? GetCurHero() => curHero;

    public CharacterPassive? GetPassive() => curHero?.Passive;

    public SkillModel? GetHeroSkill(int index) => curHero?.skillList.ElementAtOrDefault(index);

    public ItemModel? GetCurWeapon() => listItems.Find(item => item.itemType == ItemType.Weapon);

    public BulletModel? GetWeaponModel() => GetCurWeapon()?.bulletModel;

    public float GetBulletSpeed() => GetWeaponModel()?.speed ?? 0;

    public int GetNumbTarget() => GetWeaponModel()?.numbTarget ?? 0;

    public float GetHeroDamage()
    {
        float own = ReSearchSkillManager
            .GetInstance()
            .GetHeroReSearchDamage(Own(step => (step.damage, step._levelUpModel.damage)));
        foreach (var item in listItems)
            own += item.GetItemDamage(item.level, curHero);

        return own * Factor(item => (item.inreaseDamage, item.lvUpInCreaseDamage));
    }

    /// <summary>The extra damage of a critical hit, in percent.</summary>
    public float GetHeroCrit()
    {
        float crit = Own(step => (step.crit, step._levelUpModel.crit));
        foreach (var item in listItems)
            crit += item.GetItemCrit(item.level);

        return crit * CritFactor();
    }

    /// <summary>The chance of a critical hit, in percent.</summary>
    public float GetHeroCritRate() =>
        (Own(step => (step.critRate, step._levelUpModel.critRate)) + Worn(item => (item.crit, item.lvUpCrit)))
        * CritFactor();

    public float GetHeroArmor() =>
        (Own(step => (step.armor, step._levelUpModel.armor)) + Worn(item => (item.armorBulf, item.lvUpArmorBulf)))
        * Factor(item => (item.armorBulfPecent, item.lvUpArmorBulfPecent));

    public float GetHeroBlood() =>
        (Own(step => (step.blood, step._levelUpModel.blood)) + Worn(item => (item.bloodBulf, item.lvUpBloodBulf)))
        * Factor(item => (item.bloodBulfPecent, item.lvUpBloodBulfPecent));

    /// <summary>Shots a second.</summary>
    public float GetHeroAtkRate()
    {
        float rate = Own(step => (step.atkRate, step._levelUpModel.atkRate));
        foreach (var item in listItems)
            rate += item.GetItemAtkRate(item.level, curHero);

        rate *= Factor(item => (item.atkRateBulfPecent, item.lvUpAtkRateBulfPecent));
        return Math.Min(rate, curHero is { isSupport: true } ? FastestAllyRate : FastestRate);
    }

    public float GetHeroslow() =>
        Own(step => (step.slow, step._levelUpModel.slow)) + Worn(item => (item.slow, item.lvUpSlow));

    public float GetHeroStun() =>
        Own(step => (step.stun, step._levelUpModel.stun)) + Worn(item => (item.stun, item.lvUpStun));

    public float GetHeroFallback() =>
        Own(step => (step.fallBack, step._levelUpModel.fallBack)) + Worn(item => (item.fallBack, item.lvUpFallBack));

    public float GetHeroAtkRange() =>
        Own(step => (step.atkRange, step._levelUpModel.atkRange)) + Worn(item => (item.atkRange, item.lvUpAtkRange));

    public float GetHeroRegain() =>
        Own(step => (step.regain, step._levelUpModel.regain)) + Worn(item => (item.regainBulf, item.lvUpRegainBulf));

    /// <summary>The chance that a hit slows and stuns, in percent.</summary>
    public float GetHeroPercentEffect() => Own(step => (step.percentEffect, step._levelUpModel.percentEffect));

    public float GetHeroTimeSlow() => curHero?.timeSlow ?? 0;

    static float AtLevel((float first, float perLevel) stat, int level) => stat.first + stat.perLevel * (level - 1);

    /// <summary>A slot whose stack is gone counts as empty.</summary>
    void Wear(IWearer row, CharacterModel hero)
    {
        listItems.Clear();
        foreach (int counterID in row.WornStacks())
        {
            if (PlayerState.Model.GetItemModelWithCounter(counterID)?._itemModel is not { } item)
                continue;

            (item.equip, item.heroQuipID) = (1, hero.charID);
            listItems.Add(item);
            if (counterID == row.itemWeapon)
                weaponID = item.itemID;
        }
    }

    /// <summary>Levels above the hero's own at which the stats are read, while a screen asks what a level would add.</summary>
    int levelsAhead;

    /// <summary>A stat as it would be one level up, the hero's items and research as they are.</summary>
    public float AtNextLevel(Func<HeroData, float> stat)
    {
        levelsAhead = 1;
        try
        {
            return stat(this);
        }
        finally
        {
            levelsAhead = 0;
        }
    }

    /// <summary>The hero's own share of a stat, at its level in its evolution step.</summary>
    float Own(Func<EvolutionLevel, (float, float)> stat)
    {
        if (curHero == null)
            return 0;

        curHero.evolutionLevel = Math.Max(curHero.evolutionLevel, 1);
        var step = curHero.evolutionList[Math.Min(curHero.evolutionLevel, curHero.evolutionList.Count) - 1];
        step.level = curHero.level;
        return AtLevel(stat(step), curHero.level + levelsAhead);
    }

    float Worn(Func<ItemModel, (float, float)> stat)
    {
        float sum = 0;
        foreach (var item in listItems)
            sum += AtLevel(stat(item), item.level);

        return sum;
    }

    /// <summary>The items' percents add up, and then raise the stat once.</summary>
    float Factor(Func<ItemModel, (float, float)> percent) => 1 + Worn(percent) / 100;

    float CritFactor() => Factor(item => (item.critBufPecent, item.lvUpCritBufPecent));
}
