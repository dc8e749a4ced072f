namespace Quintar.Game.Shell.Main;

// A recipe's detail, shown in the item popup in place of the item.
public sealed partial class MainController
{
    public void ShowPopupRecipe(CraftModel recipe)
    {
        if (
            ShowCreated(ref popupItemDetail, PopupRegistry.ItemDetail, index: null)?.Need<DetailGameItemController>()
            is not { } popup
        )
            return;

        if (popup.recipeDetail == null)
        {
            popup.recipeDetail = popup.itemDetailObj.Parent!.Add(RecipeDetailLayout.Build(out _));
        }
        foreach (
            var pane in new[] { popup.itemDetailObj, popup.heroDetailObj, popup.alliesDetailObj, popup.lootBoxDetail }
        )
            pane?.SetActive(false);
        popup.recipeDetail.SetActive(true);
        popup.recipeDetail.Need<RecipeDetailUI>().SetRecipeDetail(recipe);
    }
}
