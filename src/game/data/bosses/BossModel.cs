/*
 * Carries the stats, refunds and prize rates of one boss level. BossHunterModel.CopyFromOther
 * duplicates such rows through the copy method here, so the copies can be changed without touching
 * their source.
 */
namespace Quintar.Game.Data.Bosses;

/// <summary>A hunted boss at one of its levels.</summary>
public class BossModel
{
    public int bossLevel { get; set; }
    public float speed;
    public float extraHighSpeed;
    public float damage;
    public float atkRate;
    public float crit;
    public float blood;
    public float slow;
    public float stun;
    public float armor;
    public float atkRange;
    public float regain;
    public EnemyType enemyType;
    public int coinRefund;
    public int gemRefund;
    public float trueBlood;
    /// <summary>
    /// Stays 1 when nothing sets it, unlike the other numbers, which start at 0.
    /// </summary>
    public float enemyZoneValue = 1;
    public float trueDamage;
    public float minWaveBlood;
    public float maxWaveBlood;
    public int numbSkill;
    /// <summary>
    /// A fresh copy has 0 in all four rates, so read them from the source row.
    /// </summary>
    public float commonPrizeRate;
    public float rarePrizeRate;
    public float epicPrizeRate;
    public float legendDaryPrizeRate;

    /// <summary>Leaves out the prize rates.</summary>
    public void CopyFromOther(BossModel other)
    {
        // Copied field by field: a new stat has to be added here too, or copies keep its default.
        bossLevel = other.bossLevel;
        speed = other.speed;
        extraHighSpeed = other.extraHighSpeed;
        damage = other.damage;
        atkRate = other.atkRate;
        crit = other.crit;
        blood = other.blood;
        slow = other.slow;
        stun = other.stun;
        armor = other.armor;
        atkRange = other.atkRange;
        regain = other.regain;
        enemyType = other.enemyType;
        coinRefund = other.coinRefund;
        gemRefund = other.gemRefund;
        trueBlood = other.trueBlood;
        enemyZoneValue = other.enemyZoneValue;
        trueDamage = other.trueDamage;
        minWaveBlood = other.minWaveBlood;
        maxWaveBlood = other.maxWaveBlood;
        numbSkill = other.numbSkill;
    }
}
