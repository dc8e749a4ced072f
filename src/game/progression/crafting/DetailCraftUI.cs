/*
 * Shows the recipe picked in the list and carries out the craft. SetRecipeData fills or clears the
 * panel and passes the recipe on to the material slots. CraftItemAction looks up the recipe row
 * and the item, lets CanCraft refuse, and then gives Craft to Ledger.Spend together with the
 * price. Once that succeeds it announces the change, refreshes the recipe list and schedules the
 * reward. When the material slots raise Finished, the panel goes back to its empty state.
 */
namespace Quintar.Game.Progression.Crafting;

/// <summary>The chosen recipe: the item it makes, its slots, its price, and the craft itself.</summary>
public sealed class DetailCraftUI : Behaviour
{
    /// <summary>The reward shows while the craft is still glowing.</summary>
    const float RewardAfter = 4;

    public CraftModel? curRecipe;
    public ItemModel? itemCreate;
    /// <summary>
    /// Unlike itemCreate, this is kept when the recipe is cleared; ShowDetailItem opens it.
    /// </summary>
    public ItemModel? curtem;
    public ListMaterialCraftUI materialCraftUI = null!;
    public PopupCraftReward? _craftRewardPopup;
    public CellView imgItem = null!;

    /// <summary>The rarity frame of the item to be made.</summary>
    public GameItemTypeUI itemType = null!;
    public Label? lblName;
    public Label? lblType;
    public Label? lblPrice;
    public Node? btnCraft;
    public Node? btnFillMaterial;
    public Node? emptyObj;

    public static DetailCraftUI? instance => Shared<DetailCraftUI>.Value;

    protected override void OnCreated() => Shared<DetailCraftUI>.Value = this;

    protected override void OnStarted()
    {
        materialCraftUI.Finished += () => SetRecipeData(null);
        // A recipe may have been set before the start, and clearing the panel then would lose it.
        if (curRecipe == null)
            SetRecipeData(null);
    }

    protected override void OnDestroyed()
    {
        // Another panel may have taken the shared place since, and its entry must not be wiped.
        if (Shared<DetailCraftUI>.Value == this)
            Shared<DetailCraftUI>.Value = null;
    }

    public void SetRecipeData(CraftModel? recipe)
    {
        (curRecipe, itemCreate) = (recipe, null);
        // Runs for null too, so the list is told when no recipe is chosen.
        ListItemRecipeUI.instance?.Mark(recipe);
        btnCraft?.SetActive(recipe != null);
        emptyObj?.SetActive(recipe == null);
        if (recipe == null)
        {
            btnFillMaterial?.SetActive(false);
            foreach (var label in new[] { lblName, lblType, lblPrice })
                label?.Text = "";
            imgItem.Show(Grade.Plain, null);
            itemType.SetItemType(GameItemsType.Common);
            materialCraftUI.ResetMaterial();
            return;
        }

        // The recipe's own name stands in until the item is found, and remains if there is no such
        // item. In that case itemCreate stays null and is passed on that way.
        lblName?.Text = ItemNames.Of(recipe);
        if (GameDataManager.GetInstance().GetItemWithId(recipe.itemID) is { } item)
        {
            itemCreate = curtem = item;
            lblName?.Text = ItemNames.Of(item);
            (imgItem.Picture.Sprite, imgItem.Footer.Text) = (item.sprIconItem, "");
            itemType.SetItemType(item.gameItemType);
            lblType?.Text = ItemNames.KindOf(item.itemType);
        }
        materialCraftUI.SetRecipeData(recipe, itemCreate);
        lblPrice?.Text = ZTHelper.Priced(0, recipe.coinCraft);
    }

    public void ShowDetailItem()
    {
        if (curtem != null)
            FeatureShell.Current.ShowItemDetail(curtem);
    }

    /// <summary>Checks everything first; only a craft that will succeed takes anything.</summary>
    public void CraftItemAction()
    {
        Services.Analytics.Log("press_craft_button");
        if (curRecipe is not { } recipe || PlayerState.Model.GetCraftDBModel(recipe.craftId) is not { } row)
            return;

        var item = GameDataManager.GetInstance().GetItemWithId(recipe.itemID);
        if (item == null || !CanCraft(recipe, row, item))
            return;

        // Craft is passed in rather than called afterwards, which ties the change of items to the
        // payment. If Spend returns false, the method ends with no event, no reward and no success
        // entry.
        if (!Ledger.Spend(CostOf(recipe), CurrencyDestination.UpgradingItem, () => Craft(recipe, row, item)))
            return;

        PlayerEvents.Instance.RaiseItemsChanged();
        ListItemRecipeUI.instance?.ReloadItem();
        // The item is captured now, so picking another recipe during the delay does not change the
        // reward shown.
        Schedule(nameof(ShowReward), RewardAfter, () => ShowReward(item));
        Services.Analytics.Log("craft_success", Rarity(recipe, item));
    }

    /// <summary>
    /// Used by both the check and the payment, so the two cannot disagree on the price.
    /// </summary>
    static Cost CostOf(CraftModel recipe) => new(Coins: recipe.coinCraft);

    void Craft(CraftModel recipe, CraftDBModel row, ItemModel item)
    {
        materialCraftUI.CraftItem();
        // The number of recipe copies is held twice, in the model and in the saved row, and both
        // must go down by one. With one copy left, the row reaches 0 and the next CanCraft asks
        // for the recipe.
        recipe.numbCraft--;
        AddCrafted(item);
        row.craftNumb--;
        PlayerManager.GetInstance().SaveCraft(row);
    }

    static bool CanCraft(CraftModel recipe, CraftDBModel row, ItemModel item)
    {
        // Coins are checked first, then recipe copies, then materials, and the first failure
        // decides the outcome. A refusal over coins shows no alert from here and is logged with an
        // extra region value.
        if (Ledger.Refuses(CostOf(recipe)))
        {
            Services.Analytics.Log("craft_fail", [.. Rarity(recipe, item), ("region", "1")]);
            return false;
        }

        string? missing = row.craftNumb <= 0 ? "Need recipe craft" : Missing(recipe);
        if (missing == null)
            return true;

        AppShell.Current.ShowAlert("", missing);
        Services.Analytics.Log("craft_fail", Rarity(recipe, item));
        return false;
    }

    static string? Missing(CraftModel recipe)
    {
        // Reports the first material that falls short, not all of them. Needing 5 and owning 3
        // gives a message with 2, while owning none has a message of its own without a number.
        // Null means nothing is missing.
        foreach (var line in recipe.listCraftItems)
        {
            int owned = MaterialRecipeItemUI.Owned(line.itemId);
            if (owned <= 0)
                return Lang.Format("craft_missing_material", ItemNames.OfId(line.itemId));
            if (owned < line.numbItem)
                return Lang.Format("craft_short_material", line.numbItem - owned, ItemNames.OfId(line.itemId));
        }
        return null;
    }

    /// <summary>A material joins its stack; anything else is a new piece.</summary>
    static void AddCrafted(ItemModel item)
    {
        var player = PlayerState.Model;
        // There are three cases: an item not owned yet gets its first entry, a material already
        // owned goes from, say, 4 to 5 in its row, and any other owned item is added again through
        // AddNewItems.
        if (player.GetItemModelWithID(item.itemID) is not { } row)
            player.AddNewItems(item, 1, 1);
        else if (item.itemType == ItemType.Material)
            MaterialRecipeItemUI.SetCount(row, row.numb + 1);
        else
            player.AddNewItems(item);
    }

    static (string Key, object? Value)[] Rarity(CraftModel recipe, ItemModel item) =>
        [("craftID", recipe.craftId.ToString()), ("item_rare", ItemGrades.GradeName(item.gameItemType))];

    void ShowReward(ItemModel item) => _craftRewardPopup?.UpdateData(item, true);
}
