/*
 * Describes a castle with its base stats, level rows and skills. CastleManager finds the
 * definition whose castleId matches the saved row and writes the saved level and heroes into it,
 * so the definition object itself carries the player's state.
 */
namespace Quintar.Game.Data.Castles;

public class CastleModel
{
    public string name = "";
    public string description = "";
    public int castleId;
    public float blood;
    public int level;
    public float armor;
    public float regain;
    public int slot;
    public string spritePath = "";

    /// <summary>One row for each castle level, level 1 first.</summary>
    public List<CastleLevelupModel> listLevelUp = [];
    public List<SkillModel> skillList = [];
    public List<CastleSkillModel> casltleSkillList = [];
    /// <summary>
    /// Filled from the saved row's heroes, where null becomes an empty text.
    /// </summary>
    public string slotCastle = "";
    public GameItemsType gameItemType;

    public Sprite sprite => Sprite.Get(spritePath);

    /// <summary>The copy shares the three lists with its source.</summary>
    public void CopyFromOther(CastleModel other)
    {
        name = other.name;
        description = other.description;
        castleId = other.castleId;
        blood = other.blood;
        level = other.level;
        armor = other.armor;
        regain = other.regain;
        slot = other.slot;
        spritePath = other.spritePath;
        // Adding a row through either castle shows in both; assign a new list to part them.
        listLevelUp = other.listLevelUp;
        skillList = other.skillList;
        casltleSkillList = other.casltleSkillList;
        slotCastle = other.slotCastle;
        gameItemType = other.gameItemType;
    }
}
