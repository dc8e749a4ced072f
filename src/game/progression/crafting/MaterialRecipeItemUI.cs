/*
 * Shows one slot of the bench and changes the player's stock behind it. SetRecipeData or
 * SetMaterialData binds the slot, and the latter also works out the gem price of what is short.
 * CraftItem and FillMaterial act on the material bound last, so binding must come first.
 * ListMaterialCraftUI sums GetGemFill over its slots, takes the payment and then has each slot
 * fill itself. Changes to rows that exist go through SetCount, which saves them.
 */
namespace Quintar.Game.Progression.Crafting;

/// <summary>One slot round the item to be made: the recipe itself, or one of its materials with owned/needed.</summary>
public sealed class MaterialRecipeItemUI : Behaviour
{
    static readonly Color Short = Palette.Danger;
    static readonly Color Enough = Palette.Go;

    public CraftItem? curMaterial;
    public CraftModel? curRecipe;
    public int numbGemsFill;
    public CellView cell = null!;
    public Label? lblName;
    public Label? lblNumb;

    static PlayerModel Player => PlayerState.Model;

    public void SetRecipeData(CraftModel? recipe)
    {
        curRecipe = recipe;
        if (recipe == null)
        {
            Blank();
            return;
        }

        // The player's saved row overrides the count on the recipe object itself, so whoever else
        // holds that object sees the new number. Without a row the recipe's own count stands.
        if (Player.GetCraftDBModel(recipe.craftId) is { } row)
            recipe.numbCraft = row.craftNumb;
        var made = GameDataManager.GetInstance().GetItemWithId(recipe.itemID);
        cell.Show(ItemGrades.GradeOf(recipe.gameItemType), GamePrefabsManager._instance.GetItemRecipeSprite(made));
        lblName?.Text = ItemNames.Of(recipe);
        Count($"{recipe.numbCraft}/1", recipe.numbCraft > 0);
    }

    public void SetMaterialData(CraftItem? material)
    {
        (curMaterial, numbGemsFill) = (material, 0);
        if (material == null)
        {
            Blank();
            return;
        }

        var item = GameDataManager.GetInstance().GetItemWithId(material.itemId);
        cell.Show(ItemGrades.GradeOf(item?.gameItemType ?? GameItemsType.Common), item?.sprIconItem);
        lblName?.Text = ItemNames.OfId(material.itemId);
        int owned = Owned(material.itemId);
        Count($"{owned}/{material.numbItem}", owned >= material.numbItem);
        // Only kinds of ItemType.Material get a price; missing equipment leaves it at 0. Needing
        // 10 with 4 owned at 3 gems apiece gives (10 - 4) * 3 = 18.
        if (owned < material.numbItem && item?.itemType == ItemType.Material)
            numbGemsFill =
                (material.numbItem - owned) * GameDataManager.GetInstance().GetMaterialPrice((int)item.gameItemType);
    }

    public int GetGemFill() => numbGemsFill;

    public void ShowItemDetail()
    {
        if (curMaterial != null && GameDataManager.GetInstance().GetItemWithId(curMaterial.itemId) is { } item)
            FeatureShell.Current.ShowItemDetail(item);
    }

    /// <summary>A stack counts its pieces; equipment counts its unworn copies.</summary>
    public static int Owned(int itemID) =>
        Player.GetItemCraftWithID(itemID) switch
        {
            [] => 0,
            [var stack] => stack.numb,
            var pieces => pieces.Count,
        };

    /// <summary>Uses up this slot's material: from a stack, or one copy each from the lowest levels.</summary>
    public void CraftItem()
    {
        if (curMaterial is not { } material)
            return;

        // A lone row gives up the whole amount: a stack of 5 with 3 needed keeps 2. Several rows
        // lose one piece each, in the order the player model returns them, and no rows means
        // nothing is taken.
        var rows = Player.GetItemCraftWithID(material.itemId);
        if (rows.Count == 1)
            Take(rows[0], material.numbItem);
        else
            foreach (var row in rows.Take(material.numbItem))
                Take(row, 1);
    }

    /// <summary>Tops the material up to exactly what the recipe needs; the gems were paid by the caller.</summary>
    public void FillMaterial()
    {
        if (curMaterial is not { } material || numbGemsFill <= 0)
            return;

        var data = GameDataManager.GetInstance();
        if (data.GetItemWithId(material.itemId) is not { itemType: ItemType.Material } item)
            return;

        if (Player.GetItemModelWithID(material.itemId) is { } row)
        {
            // The topped-up row is listed as new, but just once however often it is filled.
            if (!data.listNewItemID.Contains(row.counterID))
                data.listNewItemID.Add(row.counterID);
            // The count is set, not added to: 4 owned of 10 needed becomes 10, which matches the 6
            // pieces that were priced.
            SetCount(row, material.numbItem);
        }
        else
            Player.AddNewItems(item, material.numbItem, 1);

        // With the price at zero a second call returns early until the slot is bound again.
        numbGemsFill = 0;
        Count($"{material.numbItem}/{material.numbItem}", true);
    }

    static void Take(ItemsDBModel row, int count) => SetCount(row, Math.Max(row.numb - count, 0));

    internal static void SetCount(ItemsDBModel row, int count)
    {
        // The count is written before the save so that the saved row carries it; the item model
        // linked to the row, if there is one, then gets the same number.
        row.numb = count;
        PlayerManager.GetInstance().SaveItems(row);
        row._itemModel?.numb = count;
    }

    void Count(string text, bool enough)
    {
        if (lblNumb == null)
            return;

        lblNumb.Text = text;
        lblNumb.Color = enough ? Enough : Short;
    }

    void Blank()
    {
        cell.Show(Grade.Plain, null);
        lblName?.Text = "";
        lblNumb?.Text = "";
    }
}
