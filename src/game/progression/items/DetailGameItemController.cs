namespace Quintar.Game.Progression.Items;

/// <summary>The app-wide detail popup: one pane at a time, for an item, a hero, an ally, a box or a recipe.</summary>
public sealed class DetailGameItemController : Behaviour
{
    public Node itemDetailObj = null!;
    public ItemDetailUIController itemDetail = null!;

    // The other panes are hung here by the screens that own them.
    public Node? heroDetailObj;
    public Node? alliesDetailObj;
    public Node? lootBoxDetail;
    public Node? recipeDetail;

    public void ShowGameItemDetail(BonusItems item)
    {
        switch (item.bonusItemTypes)
        {
            case BonusItems.BonusItemType.ItemWeapon
            or BonusItems.BonusItemType.ItemArmor
            or BonusItems.BonusItemType.ItemArtifact
            or BonusItems.BonusItemType.Material:
                if (Preview(item.itemID, item.levelBonus) is { } shown)
                    ShowItemDetail(shown);
                break;
            case BonusItems.BonusItemType.Recipe:
                if (CraftManager.GetInstance().GetCraftModelByID(item.itemID) is { } recipe)
                    MainController.GetInstance().ShowPopupRecipe(recipe);
                break;
        }
    }

    public void ShowItemDetail(ItemModel curItems)
    {
        Only(itemDetailObj);
        itemDetail.SetItemDetail(curItems, null);
    }

    /// <summary>The definition, or at a higher level a copy of it; either way, a preview.</summary>
    public static ItemModel? Preview(int itemID, int level)
    {
        if (GameDataManager.GetInstance().GetItemWithId(itemID) is not { } template)
            return null;

        var copy = new ItemModel();
        copy.CopyFromOther(template);
        (copy.level, copy.isTest) = (level > 1 ? level : Math.Max(template.level, 1), true);
        return copy;
    }

    void Only(Node pane)
    {
        foreach (var other in new[] { itemDetailObj, heroDetailObj, alliesDetailObj, lootBoxDetail, recipeDetail })
            other?.SetActive(other == pane);
    }
}
