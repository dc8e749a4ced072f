/*
 * Fills the picture, name, description, kind and rarity from one CraftModel; nothing is kept, so a
 * changed recipe has to be passed in again.
 */
namespace Quintar.Game.Progression.Crafting;

/// <summary>A recipe in the item popup: its picture and rarity, what it makes and what it is for.</summary>
public sealed class RecipeDetailUI : Behaviour
{
    public CellView imgItems = null!;
    public Label? lblItemName;
    public Label? lblItemDes;
    public Label? lblHeroType;
    public Label? _txtRarity;

    public void SetRecipeDetail(CraftModel curRecipe)
    {
        var grade = ItemGrades.GradeOf(curRecipe.gameItemType);
        imgItems.Show(grade, GamePrefabsManager._instance.GetImageRecipe(curRecipe));
        lblItemName?.Text = ItemNames.Of(curRecipe);
        lblItemDes?.Text = ItemNames.PlansOf(curRecipe);
        // The kind comes from the item the recipe makes, not from the recipe; if that item is not
        // found the text is emptied, so no earlier kind lingers.
        lblHeroType?.Text = GameDataManager.GetInstance().GetItemWithId(curRecipe.itemID) is { } made
            ? ItemNames.KindOf(made.itemType)
            : "";
        if (_txtRarity == null)
            return;

        var rarity = curRecipe.gameItemType;
        _txtRarity.Text = Lang.Made(() =>
            Lang.Format("rarity_item", Lang.Text(ItemGrades.GradeName(rarity))).ToUpperInvariant()
        );
        _txtRarity.Color = Palette.Of(grade);
    }
}
