/*
 * Holds the stage entries of the whole campaign along with its money and power settings.
 */
namespace Quintar.Game.Data.Levels;

public class ListLevelSave
{
    public List<LevelSaveModel> listLevelSaveModel = [];
    public int levelMoneyValue1 = GameConstant.levelMoneyValue1;
    public int levelMoneyValue2 = GameConstant.levelMoneyValue2;
    public float powerX = 1.06f;

    /// <summary>
    /// Returns the first match, or null when the zone has no such stage.
    /// </summary>
    public LevelSaveModel? GetLevel(int zone, int level) =>
        listLevelSaveModel.Find(entry => entry.zoneID == zone && entry.id == level);
}
