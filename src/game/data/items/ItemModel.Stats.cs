/*
 * Works out an item's stats at a given level from a first value and a growth per level. Damage,
 * attack rate and crit come from the row of the item's evolution and stop growing at that row's
 * top level; the other stats come from the item's own fields and stop at maxLevelUpgrade. Asking
 * for a row stat can also correct evolutionLevel, and asking for combat power stores it in itemCP.
 */
namespace Quintar.Game.Data.Items;

public partial class ItemModel
{
    public float GetItemDamage(int levelItem, CharacterModel? heroEquip = null)
    {
        var row = CurrentRow();
        // The wearer's passive comes before research, so research works on the value that the
        // passive has already raised.
        float value = WithPassive(RowValue(row.damage, row._levelUpModel.damage, levelItem), heroEquip);
        return ReSearchSkillManager.GetInstance().GetItemReSearchDamage(this, value);
    }

    public float GetItemAtkRate(int levelItem, CharacterModel? heroEquip = null)
    {
        var row = CurrentRow();
        return WithPassive(RowValue(row.atkRate, row._levelUpModel.atkRate, levelItem), heroEquip);
    }

    public float GetItemCrit(int levelItem)
    {
        var row = CurrentRow();
        return RowValue(row.crit, row._levelUpModel.crit, levelItem);
    }

    public float GetItemDamagePecentBulf(int levelItem) => Flat(inreaseDamage, lvUpInCreaseDamage, levelItem);

    public float GetItemAtkRatePecentBulf(int levelItem) => Flat(atkRateBulfPecent, lvUpAtkRateBulfPecent, levelItem);

    public float GetItemArmorBulf(int levelItem) => Flat(armorBulf, lvUpArmorBulf, levelItem);

    /// <summary>
    /// Uses the item's own level, where the overload takes any level, such as the next one.
    /// </summary>
    public float GetItemArmorBulf() => GetItemArmorBulf(level);

    public float GetItemArmorBulfPecent(int levelItem) => Flat(armorBulfPecent, lvUpArmorBulfPecent, levelItem);

    public float GetItemBloodBulf(int levelItem) => Flat(bloodBulf, lvUpBloodBulf, levelItem);

    public float GetItemBloodBulfPecent(int levelItem) => Flat(bloodBulfPecent, lvUpBloodBulfPecent, levelItem);

    public float GetItemRegain(int levelItem) => Flat(regainBulf, lvUpRegainBulf, levelItem);

    public float GetItemCritBulf(int levelItem) => Flat(critBufPecent, lvUpCritBufPecent, levelItem);

    public float GetItemSlow(int levelItem) => Flat(slow, lvUpSlow, levelItem);

    public float GetItemStun(int levelItem) => Flat(stun, lvUpStun, levelItem);

    public float GetItemFailBack(int levelItem) => Flat(fallBack, lvUpFallBack, levelItem);

    public float GetItemDps(int levelItem) => Flat(dpsDamage, lvUpDpsDamage, levelItem);

    /// <summary>Combat power, by which lists are sorted. It is kept in <see cref="itemCP"/>.</summary>
    public long GetItemCP() =>
        itemCP = (long)(GetItemDamage(level) * (GetItemAtkRate(level) + GetItemAtkRatePecentBulf(level) / 100));

    /// <summary>The row of the item's evolution, which is first pulled back into range.</summary>
    public EvolutionLevel CurrentRow()
    {
        // With three rows, 0 becomes 1 and 5 becomes 3, and the field keeps the new value. An
        // empty list makes Clamp throw, as its upper bound is then below 1.
        evolutionLevel = Math.Clamp(evolutionLevel, 1, evolutionList.Count);
        return evolutionList[evolutionLevel - 1];
    }

    /// <summary>
    /// Level 1 gives the first value alone. With 10 first, 2 growth and a top level of 20, level 5
    /// gives 18, and level 30 gives 48 as level 20 does.
    /// </summary>
    float RowValue(float first, float growth, int levelItem) =>
        first + growth * (Math.Min(levelItem, CurrentRow().maxLevel) - 1);

    /// <summary>
    /// Only the top is capped: level 0 gives one growth less than the first value.
    /// </summary>
    float Flat(float first, float growth, int levelItem) => first + growth * (Math.Min(levelItem, maxLevelUpgrade) - 1);

    /// <summary>
    /// No wearer, or a passive of zero or less, leaves the value unchanged.
    /// </summary>
    float WithPassive(float value, CharacterModel? wearer) =>
        wearer?.GetHeroPassivePercent(this) is > 0 and var percent ? value + value * (percent / 100) : value;
}
