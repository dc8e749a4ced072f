/*
 * Holds one material's drop odds and count limits. LevelModel.GetListBonusMaterial tests the rate
 * of the level's mode, then copies the entry with GetdataFromOther and rolls the count on the
 * copy.
 */
namespace Quintar.Game.Data.Levels;

/// <summary>A material drop, with its chance in percent for each mode.</summary>
public class BonusMaterial
{
    public int materialId;
    public float materialRate;
    public float materialRateNormal;
    public float materialRateHard;
    /// <summary>
    /// In a drawn drop, this is the count rolled from the two limits below.
    /// </summary>
    public int numbMaterial;
    public int maxNumbMaterial;
    public int minNumbMaterial;

    public void GetdataFromOther(BonusMaterial other)
    {
        materialId = other.materialId;
        materialRate = other.materialRate;
        materialRateNormal = other.materialRateNormal;
        materialRateHard = other.materialRateHard;
        numbMaterial = other.numbMaterial;
        maxNumbMaterial = other.maxNumbMaterial;
        minNumbMaterial = other.minNumbMaterial;
    }
}
