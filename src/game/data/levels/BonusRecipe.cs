/*
 * Holds one recipe's drop odds and count limits. LevelModel.GetBonusRecipe tests the rate of the
 * level's mode, then copies the entry with CopyFromOther and rolls the count on the copy.
 */
namespace Quintar.Game.Data.Levels;

/// <summary>A recipe drop, with its chance in percent for each mode.</summary>
public class BonusRecipe
{
    public int recipeID;
    public float recipeRate;
    public float recipeRateNormal;
    public float recipeRateHard;
    /// <summary>
    /// In a drawn drop, this is the rolled count.
    /// </summary>
    public int numbRecipe;
    public int maxNumbRecipe;
    public int minNumbRecipe;

    public void CopyFromOther(BonusRecipe other)
    {
        recipeID = other.recipeID;
        recipeRate = other.recipeRate;
        recipeRateNormal = other.recipeRateNormal;
        recipeRateHard = other.recipeRateHard;
        numbRecipe = other.numbRecipe;
        maxNumbRecipe = other.maxNumbRecipe;
        minNumbRecipe = other.minNumbRecipe;
    }
}
