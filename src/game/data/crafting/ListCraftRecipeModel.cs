namespace Quintar.Game.Data.Crafting;

public class ListCraftRecipeModel
{
    public List<CraftModel> listCraftModel = [];

    /// <summary>Owned recipes first; otherwise the order stays.</summary>
    public void SortListCraftModel() => listCraftModel = [.. listCraftModel.OrderByDescending(recipe => recipe.isHave)];
}
