/*
 * Holds one skill's level 1 values beside their growth per level, and works out the value at the
 * current level on each call. The getters pass a base and its growth to AtLevel, which adds the
 * growth once for each level past the first. HeroDataModel.GetDataFromSkill does not use these
 * getters: it reads the same fields and applies the growth itself, so a change to the formula here
 * does not reach the battle blocks.
 */
namespace Quintar.Game.Data.Skills;

/// <summary>A skill of a hero, ally, castle or boss: its values at level 1, their growth and its prices.</summary>
public class SkillModel
{
    public string name = "";
    public string description = "";
    public int skillID;
    public int level;
    public int maxLevel;
    public int goldUpgrade;
    public int gemUpgrade;
    public int numbAttack;

    /// <summary>The skill's damage, in percent of the hero's.</summary>
    public float damagePercentIncrease;
    public float atkRange;
    /// <summary>
    /// Becomes the extra damage of a critical hit in a HeroDataModel, whereas critBuf becomes the
    /// chance of one.
    /// </summary>
    public float crit;
    public float coolDown;
    public float manaUsed;
    public float slow;
    public float stun;
    public float fallBack;
    public float duaration;
    public float dpsDamage;
    public float timeProgress;

    // What a buff raises.
    public float inreaseDamage;
    /// <summary>
    /// A raise in percent once it is in a buff: 20 multiplies the hero's rate by 1.2, and ending
    /// the buff divides by the same factor.
    /// </summary>
    public float atkRate;
    public float armorBulf;
    public float bloodBulf;
    public float regainBulf;
    public float regainBulfPercent;
    public float critBuf;

    /// <summary>Above 0, it replaces the attack rate and its growth in battle.</summary>
    public float atkRatePercent;

    // Growth per level.
    public float lvUpInCreaseDamage;
    public float lvUpCoolDown;
    public float lvUpArmorBulf;
    public float lvUpBloodBulf;
    public float lvUpRegainBulf;
    public float lvUpRegainBulfPecent;
    public float lvUpCritBuf;
    public float lvUpDamage;
    public float lvUpAtkRange;
    public float lvUpAtkRate;
    public float lvUpCrit;
    public float lvUpSlow;
    public float lvUpStun;
    public float lvUpFallBack;
    public float lvUpDpsDamage;
    public float lvUpDuaration;
    public float lvUpCritRate;
    public float lvUpTimeReload;
    public float lvUpManaUsed;

    public string iconItem = "";
    public string spritePath = "";
    public string prefabPath = "";
    public SkillKind Kind;
    public SkillType skillTypes;
    public DamageType damageType;
    public SkillTarget targetType;

    // What the hero needs before the skill can be raised, and before it can be used.
    public int characterLevel;
    public int characterEvolution;

    public float bonusDamageKill;
    public float bonusDamageKillUpgrade;
    public float castleRegainBuff;
    public float castleRegainBuffUpgrade;
    public int maxStack;

    /// <summary>
    /// Asks ZTHelper for the image at every read, as no reference is kept here.
    /// </summary>
    public Sprite? sprite => ZTHelper.LoadSkillImage(spritePath);

    /// <summary>
    /// Gives a percentage, not hit points: 150 with a growth of 10 is 170 at level 3, which for a
    /// hero damage of 200 means 340.
    /// </summary>
    public float GetSkillDamage() => AtLevel(damagePercentIncrease, lvUpDamage);

    public float GetSkillRange() => AtLevel(atkRange, lvUpAtkRange);

    public float GetSkillCrit() => AtLevel(crit, lvUpCrit);

    /// <summary>
    /// The growth is negated because levels shorten the wait: 10 seconds with a growth of 0.5 is 9
    /// at level 3.
    /// </summary>
    public float GetSkillCoolDown() => AtLevel(coolDown, -lvUpCoolDown);

    public float GetSkillSlow() => AtLevel(slow, lvUpSlow);

    public float GetSkillStun() => AtLevel(stun, lvUpStun);

    public float GetSkillRepel() => AtLevel(fallBack, lvUpFallBack);

    public float GetSkillDuration() => AtLevel(duaration, -lvUpDuaration);

    public float GetSkillDpsDamage() => AtLevel(dpsDamage, lvUpDpsDamage);

    public float GetSkillDamageBulf() => AtLevel(inreaseDamage, lvUpInCreaseDamage);

    /// <summary>
    /// Leaves atkRatePercent out of account; HeroDataModel.GetDataFromSkill is where that value
    /// takes precedence.
    /// </summary>
    public float GetSkillRateBulf() => AtLevel(atkRate, lvUpAtkRate);

    public float GetSkillArmorBulf() => AtLevel(armorBulf, lvUpArmorBulf);

    public float GetSkillBloodBulf() => AtLevel(bloodBulf, lvUpBloodBulf);

    public float GetSkillRegainBulf() => AtLevel(regainBulf, lvUpRegainBulf);

    public float GetSkillRegainBulfPecent() => AtLevel(regainBulfPercent, lvUpRegainBulfPecent);

    public float GetSkillCritBulf() => AtLevel(critBuf, lvUpCritBuf);

    public float GetBonusDamageKill() => AtLevel(bonusDamageKill, bonusDamageKillUpgrade);

    public float GetCastleRegainBuff() => AtLevel(castleRegainBuff, castleRegainBuffUpgrade);

    float AtLevel(float first, float growth)
    {
        // Raises the stored level itself, so calling any getter on a skill at level 0 leaves it at
        // 1. Without this, level 0 would take one step of growth off the base. maxLevel is not
        // applied.
        level = Math.Max(level, 1);
        return first + growth * (level - 1);
    }
}
