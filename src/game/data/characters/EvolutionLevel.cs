/*
 * Stores what one evolution step costs and the stats it gives, with the growth per level in a
 * nested LevelUpCharacter. A CharacterModel keeps its steps in a list, and CopyFromHeroStatModel
 * overwrites five stats of the first one. CopyFromOther copies between two existing steps and
 * hands the nested growth to its own CopyFromOther.
 */
namespace Quintar.Game.Data.Characters;

/// <summary>One evolution step of a hero, item or cannon: its prices, its values at level 1 and their growth.</summary>
public class EvolutionLevel
{
    public string name = "";
    public string description = "";
    public int level;
    public int maxLevel;
    public int evolutionID;
    public int goldEvolution;
    public int gemEvolution;
    public int goldLvUp;
    public int gemLvUp;
    public int numbCardEvolution;
    public DamageType damageType;
    public float damage;
    public float regain;
    public float atkRange;
    public float timeReload;
    public float slow;
    public float effectDuration;
    public float stun;
    public float fallBack;
    public float atkRate;
    public float crit;
    public float critRate;
    public float blood;
    public float armor;
    public float percentEffect;
    /// <summary>
    /// Created with the step because CopyFromOther and CharacterModel.CopyFromHeroStatModel write
    /// into it without a null check.
    /// </summary>
    public LevelUpCharacter _levelUpModel = new();
    public ItemRank itemRank;

    /// <summary>Leaves out the card price, which only heroes have.</summary>
    public void CopyFromOther(EvolutionLevel other)
    {
        name = other.name;
        description = other.description;
        level = other.level;
        maxLevel = other.maxLevel;
        evolutionID = other.evolutionID;
        goldEvolution = other.goldEvolution;
        gemEvolution = other.gemEvolution;
        goldLvUp = other.goldLvUp;
        gemLvUp = other.gemLvUp;
        damageType = other.damageType;
        damage = other.damage;
        regain = other.regain;
        atkRange = other.atkRange;
        timeReload = other.timeReload;
        slow = other.slow;
        effectDuration = other.effectDuration;
        stun = other.stun;
        fallBack = other.fallBack;
        atkRate = other.atkRate;
        crit = other.crit;
        critRate = other.critRate;
        blood = other.blood;
        armor = other.armor;
        percentEffect = other.percentEffect;
        itemRank = other.itemRank;
        // Copies the growth values into this step's own object instead of taking over the
        // reference, so a later change to one step's growth leaves the other alone. Both growth
        // objects must exist.
        _levelUpModel.CopyFromOther(other._levelUpModel);
    }
}
