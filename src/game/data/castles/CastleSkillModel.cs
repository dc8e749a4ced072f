/*
 * Describes one castle skill of CastleModel.casltleSkillList, whose sprite is looked up by path at
 * each read.
 */
namespace Quintar.Game.Data.Castles;

public class CastleSkillModel
{
    public string name = "";
    public string description = "";
    public int skillID;
    public int castleLevel;
    public SkillKind Kind;
    public float damage;
    public float shield;
    public string spritePath = "";
    public string prefabPath = "";

    public Sprite sprite => Sprite.Get(spritePath);
}
