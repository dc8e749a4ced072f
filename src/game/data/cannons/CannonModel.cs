/*
 * Joins a cannon's definition with the player's progress and works out its stats from both.
 * CannonManager fills a new object through CopyFromOther and then sets the levels, which must
 * happen before a stat is asked for. The getters take the current evolution step and let AtLevel
 * add that step's growth.
 */
using System.Text.Json.Serialization;

namespace Quintar.Game.Data.Cannons;

/// <summary>A turret or trap of the castle, with the player's progress on it.</summary>
public class CannonModel
{
    public int id;
    public string name = "";

    /// <summary>A format text whose one placeholder takes the main stat.</summary>
    public string des = "";

    [JsonIgnore]
    public Template? cannonPrefabs;
    public BulletModel bulletModel = new();
    public List<EvolutionLevel> evolutionList = [];
    public Sprite? sprItem;
    public int unlockCoins;
    public int unlockGem;
    public int unlockResearchPoint;
    public int level;
    public int evolutionLevel;
    public bool isUnlock;

    /// <summary>The campaign level from which it can be unlocked.</summary>
    public int levelUnLock;

    /// <summary>
    /// Evolution levels count from 1 and the list from 0, so the 0 of a fresh object, or a level
    /// past the last step, throws.
    /// </summary>
    EvolutionLevel Step => evolutionList[evolutionLevel - 1];
    LevelUpCharacter Growth => Step._levelUpModel;

    /// <summary>Copies the definition and leaves the progress to the caller.</summary>
    public void CopyFromOther(CannonModel other)
    {
        id = other.id;
        name = other.name;
        des = other.des;
        cannonPrefabs = other.cannonPrefabs;
        sprItem = other.sprItem;
        unlockCoins = other.unlockCoins;
        unlockGem = other.unlockGem;
        unlockResearchPoint = other.unlockResearchPoint;
        levelUnLock = other.levelUnLock;
        // The bullet and the evolution steps become new objects, while the prefab and the sprite
        // are shared with the definition.
        bulletModel = new();
        bulletModel.CopyFromOther(other.bulletModel);
        evolutionList = other.evolutionList.CopyEach((copy, step) => copy.CopyFromOther(step));
    }

    public float GetDamage() => AtLevel(Step.damage, Growth.damage);

    /// <summary>
    /// GetGunRate inverts this: 2 shots per second give 0.5 seconds.
    /// </summary>
    public float GetGunRatePerSecond() => AtLevel(Step.atkRate, Growth.atkRate);

    /// <summary>Seconds between two shots.</summary>
    public float GetGunRate() => 1 / GetGunRatePerSecond();

    public float GetSlow() => AtLevel(Step.slow, Growth.slow);

    public float GetStun() => AtLevel(Step.stun, Growth.stun);

    public float GetEffectDuration() => AtLevel(Step.effectDuration, Growth.effectDuration);

    public float GetFallback() => AtLevel(Step.fallBack, Growth.fallBack);

    public float GetHeroPercentEffect() => AtLevel(Step.percentEffect, Growth.percentEffect);

    public long GetCannomCP()
    {
        // Armor 20, blood 1000, damage 50 and rate 1 give toughness 2, defence 40, offence 1200
        // and a result of 49240.
        float toughness = AtLevel(Step.armor, Growth.armor) * 0.05f + 1;
        float defence = 10 * toughness + AtLevel(Step.blood, Growth.blood) * toughness / 100;
        float offence = 4 * GetDamage() + 1000 * GetGunRatePerSecond();
        return (long)(defence + offence + offence * defence);
    }

    /// <summary>
    /// Level 1 gives the first value unchanged; 10 with growth 2 at level 4 gives 10 + 2 * 3 = 16.
    /// </summary>
    float AtLevel(float first, float growth) => first + growth * (level - 1);
}
