/*
 * Lists a stage with its summary totals, so that it can be shown without its level file.
 * ListLevelSave finds it by zoneID and id, and MapManager uses levelJsonPath both to load the full
 * level and as its cache key.
 */
namespace Quintar.Game.Data.Levels;

/// <summary>A stage's entry in the level list.</summary>
public class LevelSaveModel
{
    /// <summary>The stage within its zone.</summary>
    public int id;
    public string levelMode = "";
    public string levelJsonPath = "";
    public int zoneID;
    public long totalBlood;
    public long totalMinCoins;
    public long totalMaxCoins;
    public long totalEnemy;
    public LevelType levelType;
    public List<int> materialID = [];
    public long totalCoins;

    public void CopyFromOther(LevelSaveModel other)
    {
        id = other.id;
        levelMode = other.levelMode;
        levelJsonPath = other.levelJsonPath;
        zoneID = other.zoneID;
        totalBlood = other.totalBlood;
        totalMinCoins = other.totalMinCoins;
        totalMaxCoins = other.totalMaxCoins;
        totalEnemy = other.totalEnemy;
        levelType = other.levelType;
        // Only the reference is copied, so both entries then share one list of materials.
        materialID = other.materialID;
        totalCoins = other.totalCoins;
    }
}
