/*
 * Carries the identity, numbers, skills and evolution steps of a hero or ally, and answers
 * questions about them. ListCharacter fills copies through CopyDataFromOtherChar.
 * CopyFromHeroStatModel loads a spreadsheet row into the first evolution step, while
 * GetCombatPower reads the model's own fields, so loading a row does not by itself change the
 * power.
 */
using System.Text.Json.Serialization;

namespace Quintar.Game.Data.Characters;

/// <summary>A hero or an ally: its definition, or the player's own copy of that.</summary>
public class CharacterModel
{
    /// <summary>
    /// Multiplies the finished product, so changing it rescales combat power without changing which
    /// hero ranks higher.
    /// </summary>
    const float PowerScale = 0.6969f;

    public string name = "";
    public string description = "";
    public int charID;
    public int level;
    public int levelMax;
    /// <summary>
    /// HeroNames counts this from 1: a value of 2 reads evolutionList[1], and 0 means that no step
    /// applies.
    /// </summary>
    public int evolutionLevel;

    // Battles take these from the evolution steps; only the combat power and timeSlow are read from here.
    public float damage;
    public float atkRate;
    public float crit;
    public float critRate;
    public float blood;
    public float slow;
    public float stun;
    public float armor;
    public float atkRange;
    public float fallBack;
    public float percentEffect;
    public float regain;
    public float timeSlow;

    /// <summary>Tells apart several allies of one definition.</summary>
    public int index;
    public float NormalBulletSpeed = 0.5f;
    public string spritePath = "";
    public List<SkillModel> skillList = [];
    public List<EvolutionLevel> evolutionList = [];
    public CharacterPassive Passive = new();
    public CharacterType characterTypes;
    public DamageType damageTypes;
    public GameItemsType gameItemType;
    public bool equip;
    public bool isSupport;
    public ItemRank itemRank;

    /// <summary>
    /// The JSON serializer skips this, so a scroll position does not travel with the character's
    /// data.
    /// </summary>
    [JsonIgnore]
    public Vector2 scrollPos;

    public Sprite sprite => Sprite.Get(spritePath);

    /// <summary>The copy shares the skills, the evolution steps and the passive with its source.</summary>
    public void CopyDataFromOtherChar(CharacterModel other)
    {
        name = other.name;
        description = other.description;
        charID = other.charID;
        level = other.level;
        levelMax = other.levelMax;
        evolutionLevel = other.evolutionLevel;
        damage = other.damage;
        blood = other.blood;
        atkRate = other.atkRate;
        crit = other.crit;
        slow = other.slow;
        stun = other.stun;
        armor = other.armor;
        atkRange = other.atkRange;
        fallBack = other.fallBack;
        percentEffect = other.percentEffect;
        regain = other.regain;
        spritePath = other.spritePath;
        characterTypes = other.characterTypes;
        damageTypes = other.damageTypes;
        skillList = other.skillList;
        evolutionList = other.evolutionList;
        Passive = other.Passive;
        equip = other.equip;
        NormalBulletSpeed = other.NormalBulletSpeed;
        timeSlow = other.timeSlow;
        index = other.index;
        isSupport = other.isSupport;
        gameItemType = other.gameItemType;
        itemRank = other.itemRank;
    }

    /// <summary>The percent that the passive adds to a gun of the kind that it favours.</summary>
    public float GetHeroPassivePercent(ItemModel item) =>
        Passive.AdditionEffect.FavouredGun == item.bulletModel.bulletType ? Passive.AdditionEffect.AValue1 : 0;

    /// <summary>
    /// Name and class are taken even when there is no evolution step to receive the stats.
    /// </summary>
    public void CopyFromHeroStatModel(HeroStatModel stat)
    {
        (name, characterTypes) = (stat.name, stat.characterTypes);
        // Matches a list with at least one entry and binds the first; a null or empty list ends
        // the method here.
        if (evolutionList is not [var step, ..])
            return;

        // The step and its growth are changed in place, so models that share this evolutionList
        // through CopyDataFromOtherChar see the new numbers too.
        var growth = step._levelUpModel;
        (step.blood, growth.blood) = (stat.hp, stat.hpUpdate);
        (step.damage, growth.damage) = (stat.dmg, stat.dmgUpdate);
        (step.armor, growth.armor) = (stat.armor, stat.armorUpdate);
        (step.atkRate, growth.atkRate) = (stat.fireRate, stat.fireRateUpdate);
        (step.crit, growth.crit) = (stat.headShot, stat.headShotUpdate);
    }

    /// <summary>
    /// An index outside the list yields null and so false. Both thresholds must be met: a skill
    /// asking for level 10 and evolution 2 stays closed to a hero of level 30 and evolution 1.
    /// </summary>
    public bool CheckLearnSkill(int index) =>
        skillList.ElementAtOrDefault(index) is { } skill
        && level >= skill.characterLevel
        && evolutionLevel >= skill.characterEvolution;

    public double GetCombatPower()
    {
        // Both crit and critRate are percentages. With damage 10, atkRate 2, crit 100 and critRate
        // 50, the bracket is 50 * (10 + 10 - 1) / 100 + 1 = 10.5, and offence is 10 * 2 * 10.5 =
        // 210.
        float offence = damage * atkRate * (critRate * (damage + damage * crit / 100 - 1) / 100 + 1);
        // Armor 20 doubles the result, since 20 * 0.05 + 1 = 2. With blood 100 and offence 210
        // that gives 2 * 100 * 210 * 0.6969, about 29270; zero blood gives zero.
        return (armor * 0.05 + 1) * blood * offence * PowerScale;
    }
}
