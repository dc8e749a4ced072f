/*
 * Rebuilds the recipe page from scratch, destroying the old cells first, whenever it is enabled or
 * SellItemController has finished a sale.
 */
namespace Quintar.Game.Progression.Selling;

/// <summary>The recipes that the player holds, each sold with all its copies.</summary>
public sealed class SellRecipeList : Behaviour
{
    public Node listItemUI = null!;
    public Node? emptyObj;

    protected override void OnEnabled() => ReloadItem();

    public void ReloadItem()
    {
        listItemUI.DestroyChildren();
        var held = CraftManager.GetInstance().GetListCraftAll().Where(recipe => recipe.numbCraft > 0).ToList();
        // A held recipe whose itemID matches no known item gets no cell, so it can't be marked for
        // sale.
        foreach (var recipe in held.Where(recipe => GameDataManager.GetInstance().GetItemWithId(recipe.itemID) != null))
            listItemUI
                .Add(ItemRecipeLayout.Build(ItemUILayout.Size, selling: true))
                .Need<ItemRecipeUI>()
                .SetRecipeData(recipe);
        emptyObj?.SetActive(held.Count == 0);
    }
}
