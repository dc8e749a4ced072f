/*
 * Carries an enemy's stats, rewards and lists, either as a definition or as the working copy of
 * one spawned enemy. GetDataFromVadedoDefault fills a definition from a spreadsheet row.
 * CopyByOther moves a definition into a copy, and Renew does the same for a reused object after
 * clearing what CopyByOther leaves alone. The upgrade fields sit beside their base values and are
 * only stored here, not applied.
 */
namespace Quintar.Game.Data.Enemies;

/// <summary>An enemy's definition, or the copy that one spawned enemy carries.</summary>
public class EnemyModel
{
    public string name = "";
    public string description = "";
    public int charID;
    public int level;
    public int evolutionLevel;
    public float speed;
    public float extraHighSpeed;
    public float damage;
    public float damageUpgrade;
    public float atkRate;
    public float crit;
    public float blood;
    public float bloodUpgrade;
    public float slow;
    public float stun;
    public float armor;
    public float armorUpgrade;
    public float atkRange;
    public float fallBack;
    public float percentEffect;
    public float regain;

    /// <summary>The id of its figure.</summary>
    public string spritePath = "";
    public EnemyType enemyType;
    public DamageType damageType;
    public bool isSelect;
    public int coinRefund;
    public int minCoinRefund;
    public int maxcoinRefund;
    public float trueBlood;
    public float enemyZoneValue = 1;
    public float trueDamage;
    public float moneyZoneValue = 1;
    /// <summary>
    /// CopyByOther skips this, and Renew puts it back to 1, the same value that a new object starts
    /// with.
    /// </summary>
    public float replayValue = 1;
    public float coinsFactor = 1;
    public int bulletBlock = 1;
    /// <summary>
    /// Also skipped by CopyByOther, so copying a definition onto a living enemy leaves this value
    /// as it was.
    /// </summary>
    public float enemyBlood;
    public VadedoType vadedoType;
    public List<EvolutionLevel> evolutionList = [];
    public List<LevelUpCharacter> levelUpList = [];
    public List<SkillModel> skillList = [];

    /// <summary>A portrait; only bosses have one.</summary>
    public Sprite? sprite;

    public Sprite? GetEnemySprite() => sprite;

    /// <summary>Leaves the values that are set at each spawn, and shares the three lists with its source.</summary>
    public void CopyByOther(EnemyModel other)
    {
        name = other.name;
        description = other.description;
        charID = other.charID;
        level = other.level;
        evolutionLevel = other.evolutionLevel;
        speed = other.speed;
        extraHighSpeed = other.extraHighSpeed;
        damage = other.damage;
        damageUpgrade = other.damageUpgrade;
        atkRate = other.atkRate;
        crit = other.crit;
        blood = other.blood;
        bloodUpgrade = other.bloodUpgrade;
        slow = other.slow;
        stun = other.stun;
        armor = other.armor;
        armorUpgrade = other.armorUpgrade;
        atkRange = other.atkRange;
        fallBack = other.fallBack;
        percentEffect = other.percentEffect;
        regain = other.regain;
        sprite = other.sprite;
        spritePath = other.spritePath;
        enemyType = other.enemyType;
        damageType = other.damageType;
        isSelect = other.isSelect;
        coinRefund = other.coinRefund;
        minCoinRefund = other.minCoinRefund;
        maxcoinRefund = other.maxcoinRefund;
        trueBlood = other.trueBlood;
        enemyZoneValue = other.enemyZoneValue;
        trueDamage = other.trueDamage;
        moneyZoneValue = other.moneyZoneValue;
        coinsFactor = other.coinsFactor;
        bulletBlock = other.bulletBlock;
        // The three lists are taken by reference: adding to or editing them through a spawned copy
        // would change the definition and its other copies.
        evolutionList = other.evolutionList;
        levelUpList = other.levelUpList;
        skillList = other.skillList;
    }

    /// <summary>A copy of <paramref name="other"/> as a new one made now would be, for a pooled enemy's next life.</summary>
    public void Renew(EnemyModel other)
    {
        (enemyBlood, replayValue, vadedoType) = (0, 1, default);
        // The line above resets the three fields that CopyByOther skips. A new field must go into
        // one of the two places, or a pooled enemy carries its value from one life into the next.
        CopyByOther(other);
    }

    /// <summary>
    /// Overwrites only the fields that the row supplies, charID included, and leaves others such as
    /// the lists and the sprite path as they are.
    /// </summary>
    public void GetDataFromVadedoDefault(EnemyDefaultModel? row)
    {
        // Accepts the null that EnemyDefault.GetEnemyWithID gives for an unknown id, and then
        // keeps the definition unchanged.
        if (row == null)
            return;

        (charID, name, speed, atkRate) = (row.ID, row.Name, row.Speed, row.Firerate);
        (blood, bloodUpgrade) = (row.HP, row.HPUpgrade);
        (damage, damageUpgrade) = (row.Dmg, row.DmgUpgrade);
        (armor, armorUpgrade) = (row.DEF, row.DEFUpgrade);
        (vadedoType, bulletBlock, coinsFactor) = (row.vadedoType, row.BulletBlock, row.CoinsFactor);
        // Only a Boss row touches enemyType; with another kind of row the model keeps the type it
        // already had, even if that was Boss.
        if (vadedoType == VadedoType.Boss)
            enemyType = EnemyType.Boss;
    }
}
