namespace Quintar.Game.Progression.Crafting;

/// <summary>
/// The craft lesson's gift: one copy of its recipe and two of each of its materials, given once, so that what the
/// player crafts or sells later is not handed back on the next visit.
/// </summary>
public static class CraftTutorialGift
{
    public const int Lesson = 4;
    public const int RecipeID = 10;
    public static readonly int[] MaterialIDs = [604, 605];
    const int MaterialCount = 2;
    const string GivenKey = "CraftTutorialGiven";

    /// <summary>True when the gift was given just now.</summary>
    public static bool GiveIfDue()
    {
        if (PlayerState.Record.Tutorial != Lesson || Prefs.GetInt("ReadyTutorial") != 1 || Prefs.GetInt(GivenKey) == 1)
            return false;

        GiveRecipe();
        foreach (int id in MaterialIDs)
            GiveMaterial(id);
        Prefs.SetInt(GivenKey, 1);
        PlayerEvents.Instance.RaiseItemsChanged();
        return true;
    }

    static void GiveRecipe()
    {
        var player = PlayerState.Model;
        if (player.GetCraftDBModel(RecipeID) is not { } row)
        {
            GameItemManager.GetInstance().GrantRecipe(RecipeID, 1);
            return;
        }

        if (row.craftNumb > 0)
            return;

        row.craftNumb = 1;
        CraftManager.GetInstance().GetCraftModelByID(RecipeID)?.numbCraft = 1;
        PlayerManager.GetInstance().SaveCraft(row);
    }

    static void GiveMaterial(int itemID)
    {
        var player = PlayerState.Model;
        if (player.GetItemModelWithID(itemID) is not { } row)
        {
            if (GameDataManager.GetInstance().GetItemWithId(itemID) is { } item)
                player.AddNewItems(item, MaterialCount, 1);
        }
        else if (row.numb <= 1)
            MaterialRecipeItemUI.SetCount(row, MaterialCount);
    }
}
