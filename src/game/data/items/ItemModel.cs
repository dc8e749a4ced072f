/*
 * Keeps all that is known of one item in a single record, used both for definitions and for what
 * the player owns. Preview looks a definition up by id and fills a fresh record from it through
 * CopyFromOther, so that its level can be changed without touching the definition. The stat
 * getters compute from these fields on demand and themselves write back only evolutionLevel and
 * itemCP. Copies share their evolution rows, so those are to be treated as read-only.
 */
namespace Quintar.Game.Data.Items;

/// <summary>A gun, armour, artifact or material: its definition, or the player's own copy of that.</summary>
public partial class ItemModel
{
    /// <summary>Also the language key of the item's description.</summary>
    public string name = "";
    public string description = "";
    /// <summary>
    /// KindOf tells the kind from this number alone: 200 is a weapon, 201 an armour, and above 1000
    /// there is none.
    /// </summary>
    public int itemID;
    /// <summary>
    /// Counts from 1, so evolution 1 is the row at index 0. CurrentRow pulls a value outside the
    /// list back into it.
    /// </summary>
    public int evolutionLevel;
    /// <summary>
    /// Counts from 1, at which no growth has been added yet.
    /// </summary>
    public int level;
    /// <summary>
    /// GetItemDamage reads the evolution row and not this field; the same goes for crit and atkRate
    /// with their getters.
    /// </summary>
    public float damage;
    public float atkRange;
    public float crit;
    public float slow;
    public float stun;
    public float fallBack;
    public float slowDuaration;
    public float dpsDamage;
    public float dpsDamageDuration;
    public int lvUpGold;
    public int lvUpGem;
    /// <summary>
    /// Caps the growth of the stats that come from this record's own fields. Damage, attack rate
    /// and crit are capped by maxLevel of the evolution row instead.
    /// </summary>
    public int maxLevelUpgrade;
    public int itemRate;
    public GameItemsType gameItemType;
    public float atkRate;
    public float maxAtkRate;
    /// <summary>
    /// Must not be null when the item is copied, since CopyFromOther reads its fields.
    /// </summary>
    public BulletModel bulletModel = new();

    // What the wearer gains.
    public float armorBulf;
    public float inreaseDamage;
    public float atkRateBulf;
    public float bloodBulf;
    public float regainBulf;
    public float critBufPecent;
    public float armorBulfPecent;
    public float bloodBulfPecent;
    /// <summary>
    /// In percent: a value of 50 adds 0.5 to the attack rate when combat power is reckoned.
    /// </summary>
    public float atkRateBulfPecent;

    // Growth per level.
    public float lvUpInCreaseDamage;
    public float lvUpCoolDown;
    public float lvUpArmorBulf;
    public float lvUpBloodBulf;
    public float lvUpRegainBulf;
    public float lvUpCritBufPecent;
    public float lvUpArmorBulfPecent;
    public float lvUpBloodBulfPecent;
    public float lvUpAtkRateBulfPecent;
    public float lvUpAtkRange;
    public float lvUpCrit;
    public float lvUpSlow;
    public float lvUpStun;
    public float lvUpFallBack;
    public float lvUpDpsDamage;
    public float lvUpDamage;
    public float lvUpAtkRate;
    public float lvUpDuaration;
    public float lvUpDpsDuration;
    public float lvUpSlowDuration;
    public float lvUpAtkRateBulf;

    /// <summary>
    /// The id by which sprItem finds the picture.
    /// </summary>
    public string spritePath = "";
    public ItemType itemType;
    public CharacterType characterType;
    public ItemPassiveType itemPassiveType;
    public ItemRank itemRank;
    public int craftID;
    public int gemUnlock;
    public int gunSkinID;
    public int gunSlotID;
    /// <summary>
    /// Rows in order of evolution. At least one is needed before damage, attack rate, crit or
    /// combat power is asked for.
    /// </summary>
    public List<EvolutionLevel> evolutionList = [];

    // An owned item's own state: its count, 1 while worn, its row's key and its wearer.
    public int numb;
    public int equip;
    public int counterID;
    /// <summary>
    /// Not copied by CopyFromOther, so a fresh copy has 0 here.
    /// </summary>
    public int heroQuipID;
    /// <summary>
    /// The result of the last GetItemCP call. It does not follow a change of level, evolution or
    /// research until that is called again, so refresh it before sorting by it.
    /// </summary>
    public long itemCP;

    /// <summary>A preview, for which the detail panel hides its buttons.</summary>
    public bool isTest;

    /// <summary>
    /// Looked up at each read, so it follows a change of spritePath. Having no setter, it is left
    /// out when the record is written as JSON.
    /// </summary>
    public Sprite sprItem => Sprite.Get(spritePath);
    public Sprite sprIconItem => sprItem;

    /// <summary>The kind that an id belongs to; recipes are numbered in the same ranges.</summary>
    public static ItemType? KindOf(int id) =>
        id switch
        {
            <= 200 => ItemType.Weapon,
            <= 400 => ItemType.Armor,
            <= 600 => ItemType.Artifact,
            <= 1000 => ItemType.Material,
            _ => null,
        };

    /// <summary>The copy is worn by nobody, and shares the evolution rows with its source.</summary>
    public void CopyFromOther(ItemModel other)
    {
        // The list is kept by hand, so a new field must be added to it. maxAtkRate, heroQuipID,
        // itemCP and isTest are not copied and keep what this record already had.
        name = other.name;
        description = other.description;
        itemID = other.itemID;
        evolutionLevel = other.evolutionLevel;
        level = other.level;
        damage = other.damage;
        atkRange = other.atkRange;
        crit = other.crit;
        slow = other.slow;
        stun = other.stun;
        fallBack = other.fallBack;
        slowDuaration = other.slowDuaration;
        dpsDamage = other.dpsDamage;
        dpsDamageDuration = other.dpsDamageDuration;
        lvUpGold = other.lvUpGold;
        lvUpGem = other.lvUpGem;
        maxLevelUpgrade = other.maxLevelUpgrade;
        itemRate = other.itemRate;
        gameItemType = other.gameItemType;
        atkRate = other.atkRate;
        armorBulf = other.armorBulf;
        inreaseDamage = other.inreaseDamage;
        atkRateBulf = other.atkRateBulf;
        bloodBulf = other.bloodBulf;
        regainBulf = other.regainBulf;
        critBufPecent = other.critBufPecent;
        armorBulfPecent = other.armorBulfPecent;
        bloodBulfPecent = other.bloodBulfPecent;
        atkRateBulfPecent = other.atkRateBulfPecent;
        lvUpInCreaseDamage = other.lvUpInCreaseDamage;
        lvUpCoolDown = other.lvUpCoolDown;
        lvUpArmorBulf = other.lvUpArmorBulf;
        lvUpBloodBulf = other.lvUpBloodBulf;
        lvUpRegainBulf = other.lvUpRegainBulf;
        lvUpCritBufPecent = other.lvUpCritBufPecent;
        lvUpArmorBulfPecent = other.lvUpArmorBulfPecent;
        lvUpBloodBulfPecent = other.lvUpBloodBulfPecent;
        lvUpAtkRateBulfPecent = other.lvUpAtkRateBulfPecent;
        lvUpAtkRange = other.lvUpAtkRange;
        lvUpCrit = other.lvUpCrit;
        lvUpSlow = other.lvUpSlow;
        lvUpStun = other.lvUpStun;
        lvUpFallBack = other.lvUpFallBack;
        lvUpDpsDamage = other.lvUpDpsDamage;
        lvUpDamage = other.lvUpDamage;
        lvUpAtkRate = other.lvUpAtkRate;
        lvUpDuaration = other.lvUpDuaration;
        lvUpDpsDuration = other.lvUpDpsDuration;
        lvUpSlowDuration = other.lvUpSlowDuration;
        lvUpAtkRateBulf = other.lvUpAtkRateBulf;
        spritePath = other.spritePath;
        itemType = other.itemType;
        characterType = other.characterType;
        itemPassiveType = other.itemPassiveType;
        itemRank = other.itemRank;
        craftID = other.craftID;
        gemUnlock = other.gemUnlock;
        gunSkinID = other.gunSkinID;
        gunSlotID = other.gunSlotID;
        // The same list object, not a copy: a row changed through one item changes for the other
        // too.
        evolutionList = other.evolutionList;
        numb = other.numb;
        equip = other.equip;
        counterID = other.counterID;

        // The shot gets its own object, so that changing it on the copy leaves the source's shot
        // alone.
        var bullet = new BulletModel();
        bullet.CopyFromOther(other.bulletModel);
        // Must follow the copying, which brings the source's duration along.
        bullet.duration = 0;
        bulletModel = bullet;
    }

    /// <summary>
    /// Sets each first value together with its growth, and leaves level, evolution rows and itemCP
    /// as they were. Of the getters, those for flat blood and armour follow at once; damage, attack
    /// rate and crit still come from the evolution row.
    /// </summary>
    public void CopyDataFromStatModel(ItemStatModel stat)
    {
        (itemID, name) = (stat.ID, stat.name);
        (damage, lvUpDamage) = (stat.dmg, stat.dmgUpdate);
        (bloodBulf, lvUpBloodBulf) = (stat.hp, stat.hpUpdate);
        (armorBulf, lvUpArmorBulf) = (stat.armor, stat.armorUpdate);
        (atkRate, lvUpAtkRate) = (stat.fireRate, stat.fireRateUpdate);
        (crit, lvUpCrit) = (stat.headShot, stat.headShotUpdate);
    }
}
