/*
 * Rebuilds its cells from the crafting data whenever it is enabled or told to reload, keeping no
 * copy of the recipes between calls.
 */
namespace Quintar.Game.Economy.Selling;

/// <summary>The recipes that the player holds, each sold with all its copies.</summary>
public sealed class SellRecipeList : Behaviour
{
    public Node listItemUI = null!;
    public Node? emptyObj;

    protected override void OnEnabled() => ReloadItem();

    public void ReloadItem()
    {
        // Old cells go first; otherwise each reload would add the same recipes again.
        listItemUI.DestroyChildren();
        var held = CraftManager.GetInstance().GetListCraftAll().Where(recipe => recipe.numbCraft > 0).ToList();
        foreach (var recipe in held)
        {
            // A recipe whose item has no definition gets no cell, as there would be no picture to
            // show.
            if (GameDataManager.GetInstance().GetItemWithId(recipe.itemID) is not { } made)
                continue;

            var cell = SellRecipeLayout.Build(recipe, made, out var mark);
            listItemUI.Add(cell);
            mark.SetItemData(made, recipe.numbCraft, recipe);
        }
        emptyObj?.SetActive(held.Count == 0);
    }
}
