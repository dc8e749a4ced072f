namespace Quintar.Game.Progression.Crafting;

/// <summary>
/// One recipe in a list: its picture in the frame of its rarity, the class it is made for, the copies owned and
/// whether it can be made. On the sell screen a tap marks it for sale instead.
/// </summary>
public sealed class ItemRecipeUI : Behaviour
{
    public CraftModel? curRecipe;
    public CellView cell = null!;
    public Label? lblName;
    public Node? imgNews;
    public Node? canCraftObj;

    /// <summary>The class of what the recipe makes; weapons and armour by class, the others by kind.</summary>
    public Image? imgRecipeType;

    public Sprite[] sprWeapon = [];
    public Sprite[] sprArmor = [];
    public Sprite? sprArtifact;
    public Sprite? sprMaterial;

    /// <summary>Set only on the sell screen's cells.</summary>
    public SellItemUI? _sellItemUI;

    public void SetRecipeData(CraftModel recipe)
    {
        if (recipe != curRecipe)
        {
            curRecipe = recipe;
            imgNews?.SetActive(GameDataManager.GetInstance().listNewRecipeID.Contains(recipe.craftId));
            cell.Show(ItemGrades.GradeOf(recipe.gameItemType), GamePrefabsManager._instance.GetImageRecipe(recipe));
            if (imgRecipeType != null && GameDataManager.GetInstance().GetItemWithId(recipe.itemID) is { } made)
            {
                _sellItemUI?.SetItemData(made, recipe.numbCraft, recipe);
                if (ClassIcon(made) is { } icon)
                    imgRecipeType.Sprite = icon;
            }
        }
        cell.Footer.Text = Phrases.Count(recipe.numbCraft);
        lblName?.Text = ItemNames.Of(recipe);
        canCraftObj?.SetActive(recipe.canCraft);
    }

    /// <summary>Spy and all-class gear share the first icon of their kind; other classes keep the icon as it was.</summary>
    public Sprite? ClassIcon(ItemModel made)
    {
        int place = made.characterType switch
        {
            CharacterType.Spy or CharacterType.All => 0,
            CharacterType.Assault => 1,
            CharacterType.Engineer => 2,
            _ => -1,
        };
        return made.itemType switch
        {
            ItemType.Weapon => sprWeapon.ElementAtOrDefault(place),
            ItemType.Armor => sprArmor.ElementAtOrDefault(place),
            ItemType.Artifact => sprArtifact,
            ItemType.Material => sprMaterial,
            _ => null,
        };
    }

    public void SelectRecipe()
    {
        if (curRecipe == null)
            return;

        if (_sellItemUI != null)
        {
            _sellItemUI.SelectItem();
            return;
        }

        if (imgNews is { ActiveSelf: true })
        {
            imgNews.SetActive(false);
            GameDataManager.GetInstance().listNewRecipeID.Remove(curRecipe.craftId);
        }
        if (DetailCraftUI.instance is { } detail && detail.Node.IsActive)
            detail.SetRecipeData(curRecipe);
        else
            FeatureShell.Current.ShowPopupRecipe(curRecipe);
    }

    public void CheckRecipeData(bool show) => Node.SetActive(show && curRecipe is { numbCraft: > 0 });

    public CraftModel? GetCurRecipe() => curRecipe;

    /// <summary>Selling is the sell screen's; a cell sells nothing itself.</summary>
    public void SellItem() { }
}
