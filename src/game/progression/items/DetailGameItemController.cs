/*
 * Switches one popup between panes and fills the pane that is shown. ShowGameItemDetail takes a
 * reward, looks its id up in the manager for its kind and passes the result to one of the four
 * Show methods. Each of those calls Only to hide the other panes, then fills its own. The popup
 * itself is not opened here, only the panes inside it are switched.
 */
namespace Quintar.Game.Progression.Items;

/// <summary>The app-wide detail popup: one pane at a time, for an item, a hero, an ally, a box or a recipe.</summary>
public sealed class DetailGameItemController : Behaviour
{
    public Node itemDetailObj = null!;
    public ItemDetailUIController itemDetail = null!;
    public Node? heroDetailObj;
    public HeroUIController? heroDetail;
    public Node? alliesDetailObj;
    public HeroSupportDetailUI? alliesDetail;
    public Node? recipeDetail;

    /// <summary>Hung here by the loot-box screens that own it.</summary>
    public Node? lootBoxDetail;

    /// <summary>
    /// Kinds without a case do nothing. An id that its manager can't find also leaves the pane
    /// already on show as it was.
    /// </summary>
    public void ShowGameItemDetail(BonusItems item)
    {
        var data = GameDataManager.GetInstance();
        switch (item.bonusItemTypes)
        {
            case BonusItems.BonusItemType.ItemWeapon
            or BonusItems.BonusItemType.ItemArmor
            or BonusItems.BonusItemType.ItemArtifact
            or BonusItems.BonusItemType.Material:
                if (ItemModel.Preview(item.itemID, item.levelBonus) is { } shown)
                    ShowItemDetail(shown);
                break;
            case BonusItems.BonusItemType.AllyHero:
                if (data.GetAlliesHeroWithID(item.itemID) is { } ally)
                    ShowAlliesDetail(ally);
                break;
            case BonusItems.BonusItemType.MainHero:
                if (data.GetMainHeroWithId(item.itemID) is { } hero)
                    ShowHeroDetail(hero);
                break;
            // An offer wraps another reward, so the method calls itself with the inner one. An
            // offer that holds a weapon, for instance, ends in the first case and opens the item
            // pane.
            case BonusItems.BonusItemType.BlackMarketItem:
                if (BlackMarketManager.GetInstance().GetBlackMarketItemWithID(item.itemID) is { } offer)
                    ShowGameItemDetail(offer.items);
                break;
            case BonusItems.BonusItemType.Recipe:
                if (CraftManager.GetInstance().GetCraftModelByID(item.itemID) is { } recipe)
                    ShowCraftDetail(recipe);
                break;
        }
    }

    public void ShowItemDetail(ItemModel curItems)
    {
        Only(itemDetailObj);
        itemDetail.SetItemDetail(curItems, null);
    }

    public void ShowCraftDetail(CraftModel curRecipe)
    {
        Only(recipeDetail);
        recipeDetail?.Need<RecipeDetailUI>().SetRecipeDetail(curRecipe);
    }

    /// <summary>The definition as it stands, so the pane offers nothing to buy or raise.</summary>
    public void ShowAlliesDetail(CharacterModel ally)
    {
        Only(alliesDetailObj);
        alliesDetail?.SetHeroData(ally, 0);
    }

    public void ShowHeroDetail(CharacterModel hero)
    {
        Only(heroDetailObj);
        heroDetail?.SetHeroData(hero);
    }

    /// <summary>
    /// Shows the given pane and hides the rest, so at most one is up. With null, as when the recipe
    /// pane was never set, the panes that do exist are all hidden.
    /// </summary>
    void Only(Node? pane)
    {
        foreach (var other in new[] { itemDetailObj, heroDetailObj, alliesDetailObj, lootBoxDetail, recipeDetail })
            other?.SetActive(other == pane);
    }
}
