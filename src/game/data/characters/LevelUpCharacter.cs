/*
 * Holds the growth per level that goes with one evolution step. EvolutionLevel creates one for
 * itself and copies it through CopyFromOther, while CharacterModel.CopyFromHeroStatModel fills the
 * blood, damage, armor, atkRate and crit growth of a hero's first step from a spreadsheet row.
 */
namespace Quintar.Game.Data.Characters;

/// <summary>What each level above the first adds to an evolution step.</summary>
public class LevelUpCharacter
{
    public int stt;
    public int evolutionID;
    public float damage;
    public float regain;
    public float range;
    public float timeReload;
    public float slow;
    public float effectDuration;
    public float stun;
    public float fallBack;
    public float atkRate;
    public float atkRange;
    public float crit;
    public float critRate;
    public float blood;
    public float armor;
    public float percentEffect;

    /// <summary>
    /// The copied fields are plain numbers, so the two objects stay independent afterwards.
    /// </summary>
    public void CopyFromOther(LevelUpCharacter other)
    {
        stt = other.stt;
        evolutionID = other.evolutionID;
        damage = other.damage;
        regain = other.regain;
        timeReload = other.timeReload;
        slow = other.slow;
        effectDuration = other.effectDuration;
        stun = other.stun;
        fallBack = other.fallBack;
        atkRate = other.atkRate;
        atkRange = other.atkRange;
        crit = other.crit;
        critRate = other.critRate;
        blood = other.blood;
        armor = other.armor;
        percentEffect = other.percentEffect;
    }
}
