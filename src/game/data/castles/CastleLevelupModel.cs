/*
 * One row of CastleModel.listLevelUp, with the stats and upgrade prices of a single castle level.
 */
namespace Quintar.Game.Data.Castles;

public class CastleLevelupModel
{
    public string name = "";
    public string description = "";
    public float blood;
    public int level;
    public float armor;
    public float regain;
    public int slot;
    public string spritePath = "";
    public int gemUpgrade;
    public int coinUpgrade;

    public Sprite sprite => Sprite.Get(spritePath);
}
