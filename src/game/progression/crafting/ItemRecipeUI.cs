namespace Quintar.Game.Progression.Crafting;

/// <summary>One recipe in a list: its picture in the frame of its rarity, the copies owned and whether it can be made.</summary>
public sealed class ItemRecipeUI : Behaviour
{
    public CraftModel? curRecipe;
    public CellView cell = null!;
    public Label? lblName;
    public Node? imgNews;
    public Node? canCraftObj;

    public void SetRecipeData(CraftModel recipe)
    {
        if (recipe != curRecipe)
        {
            curRecipe = recipe;
            imgNews?.SetActive(GameDataManager.GetInstance().listNewRecipeID.Contains(recipe.craftId));
            cell.Show(ItemSpending.GradeOf(recipe.gameItemType), GamePrefabsManager._instance.GetImageRecipe(recipe));
        }
        cell.Footer.Text = $"X{recipe.numbCraft}";
        lblName?.Text = recipe.name;
        canCraftObj?.SetActive(recipe.canCraft);
    }

    public void SelectRecipe()
    {
        if (curRecipe == null)
            return;

        if (imgNews is { ActiveSelf: true })
        {
            imgNews.SetActive(false);
            GameDataManager.GetInstance().listNewRecipeID.Remove(curRecipe.craftId);
        }
        if (DetailCraftUI.instance is { } detail && detail.Node.IsActive)
            detail.SetRecipeData(curRecipe);
        else
            MainController.GetInstance().ShowPopupRecipe(curRecipe);
    }

    public void CheckRecipeData(bool show) => Node.SetActive(show && curRecipe is { numbCraft: > 0 });

    public CraftModel? GetCurRecipe() => curRecipe;
}
