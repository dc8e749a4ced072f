namespace Quintar.Game.Shell.Main;

// A recipe's detail, shown in the item popup in place of the item.
public sealed partial class MainController
{
    public void ShowPopupRecipe(CraftModel recipe) =>
        ShowCreated(ref popupItemDetail, PopupRegistry.ItemDetail, index: null)
            ?.Need<DetailGameItemController>()
            .ShowCraftDetail(recipe);
}
