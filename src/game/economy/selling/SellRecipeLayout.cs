/*
 * Builds one recipe's cell for selling: the frame and count come from the recipe, the picture from
 * the item it makes, and the caller must still fill the returned mark.
 */
namespace Quintar.Game.Economy.Selling;

public static class SellRecipeLayout
{
    public static Node Build(CraftModel recipe, ItemModel made, out SellItemUI mark)
    {
        var picture = GamePrefabsManager._instance.GetItemRecipeSprite(made);
        var cell = Cell(ItemSpending.GradeOf(recipe.gameItemType), picture, $"X{recipe.numbCraft}", ItemUILayout.Size);
        var node = cell.Holding(SellItemLayout.Build(out var sell)).Named("RecipeCell");
        mark = sell!;
        return node.Tappable(sell!.SelectItem);
    }
}
