/*
 * Fills one cell from any of several reward types and remembers what a tap should open. The public
 * Show methods look the reward up by id and draw its picture, count and name; the Claim methods
 * first add the reward to the player's stock, then show it. The fields curitem and itemCraft carry
 * the result over to ShowItemsDetail. An id that can't be found leaves the cell as it was.
 */
using Quintar.Game.Economy.Airdrops;
using Quintar.Game.Heroes.Support.Barrier;
using static Quintar.Game.Data.Rewards.BonusItems;
using static Quintar.Game.Economy.Airdrops.AirdropItemModel;

namespace Quintar.Game.Progression.Items;

/// <summary>
/// A small reward cell of the result popups and the stage list: an item or material, a recipe, a box's keys, a hero,
/// or an air drop's prize. A tap opens the item's or the recipe's detail.
/// </summary>
public sealed class ItemEndGameRewardUI : Behaviour
{
    public CellView cell = null!;
    public Label? lblName;
    public Node? _bottomInfo;
    public ItemModel? curitem;
    public CraftModel? itemCraft;

    static GameDataManager Data => GameDataManager.GetInstance();

    static ItemSupportAssetData BattleItems => GameAssetDataManager.GetInstance().itemIngameAssetData;

    /// <summary>
    /// Kinds without a case leave the cell unchanged. Recipes have their own way in,
    /// ShowRecipeDetail.
    /// </summary>
    public void ShowItemBonus(BonusItems bonusMaterial)
    {
        string count = Phrases.Count(bonusMaterial.numbItems);
        switch (bonusMaterial.bonusItemTypes)
        {
            case BonusItemType.ItemWeapon
            or BonusItemType.ItemArmor
            or BonusItemType.ItemArtifact
            or BonusItemType.Material:
                ShowItem(bonusMaterial.itemID, count);
                break;
            case BonusItemType.Treasure:
                if (LootBoxManager.GetInstance().GetTreaSureModelWithID(bonusMaterial.itemID) is { } box)
                    Show(
                        null,
                        GamePrefabsManager.GetInstance().listImgKey[(int)box.treasureType],
                        count,
                        box.ShownName
                    );
                break;
            case BonusItemType.MainHero:
                if (Data.GetMainHeroWithId(bonusMaterial.itemID) is { } hero)
                    Show(null, HeroNames.PortraitOf(hero), count, HeroNames.Own(hero));
                break;
        }
    }

    /// <summary>
    /// The meaning of value1 depends on the type: an amount for currencies, an id for skills and
    /// items. For those two, value2 is the count.
    /// </summary>
    public void ShowItemInGame(AirdropItemModel airdropItemModel)
    {
        switch (airdropItemModel.airDropType)
        {
            case AirDropType.Coins or AirDropType.Cash or AirDropType.ReseachPoint:
                // Currencies write only the amount; the picture and grade of the cell are left
                // alone.
                cell.Footer.Text = ZTHelper.FormatGameMoney(airdropItemModel.value1);
                break;
            case AirDropType.Skill:
                ShowBattleItem(BattleItems.GetItemWithID(airdropItemModel.value1), airdropItemModel.value2);
                break;
            case AirDropType.Item:
                // A barrier's picture is kept with its stock, under the stock's id.
                ShowBattleItem(
                    BattleItems.GetItemOtherID(SkillManager.BarrierStockOf(airdropItemModel.value1)),
                    airdropItemModel.value2
                );
                break;
        }
    }

    public void ShowRecipeDetail(BonusRecipe recipeBonus)
    {
        if (CraftManager.GetInstance().GetCraftModelByID(recipeBonus.recipeID) is not { } recipe)
            return;

        (curitem, itemCraft) = (null, recipe);
        // The grade and name come from the recipe, but the picture is drawn from the item that it
        // makes.
        var made = Data.GetItemWithId(recipe.itemID);
        cell.Show(
            ItemGrades.GradeOf(recipe.gameItemType),
            GamePrefabsManager.GetInstance().GetItemRecipeSprite(made),
            Phrases.Count(recipeBonus.numbRecipe)
        );
        lblName?.Text = ItemNames.Of(recipe);
    }

    public void ShowItemBonusDetail(BonusMaterial bonusMaterial) =>
        ShowItem(bonusMaterial.materialId, Phrases.Count(bonusMaterial.numbMaterial));

    /// <summary>Gives the recipes, by the same rule as any other road that gives recipes, and shows them.</summary>
    public void ClaimRecipe(BonusRecipe recipeBonus)
    {
        // Each call gives the recipes again, so call this once per reward; ShowRecipeDetail is the
        // one to use for display alone.
        GameItemManager.GetInstance().GrantRecipe(recipeBonus.recipeID, recipeBonus.numbRecipe);
        ShowRecipeDetail(recipeBonus);
    }

    /// <summary>
    /// Gives the material and then shows it, so a repeated call gives it twice. ShowItemBonusDetail
    /// only shows it.
    /// </summary>
    public void ClaimItem(BonusMaterial bonusMaterial)
    {
        GameItemManager.GetInstance().ClaimItem(bonusMaterial);
        ShowItemBonusDetail(bonusMaterial);
    }

    /// <summary>
    /// At most one of the two is set, because whatever fills one clears the other. Keys, heroes and
    /// battle items set neither, so tapping them opens nothing.
    /// </summary>
    public void ShowItemsDetail()
    {
        if (curitem != null)
            FeatureShell.Current.ShowItemDetail(curitem);
        else if (itemCraft != null)
            FeatureShell.Current.ShowPopupRecipe(itemCraft);
    }

    public void ShowBottomInfo(bool show) => _bottomInfo?.SetActive(show);

    void ShowItem(int itemID, string count)
    {
        if (Data.GetItemWithId(itemID) is not { } item)
            return;

        Show(item, item.sprIconItem, count, ItemNames.Of(item), ItemGrades.GradeOf(item.gameItemType));
    }

    /// <summary>
    /// Passes null as the item, so a battle prize can be seen but has no detail to open.
    /// </summary>
    void ShowBattleItem(BattleItemPicture? item, int count)
    {
        if (item != null)
            Show(null, item.Image, Phrases.Times(count), item.Title);
    }

    /// <summary>
    /// Sets both remembered fields each time, so that a reused cell can't open the detail of its
    /// earlier reward. Callers that have no rarity of their own, such as keys and heroes, get the
    /// Rare frame by default.
    /// </summary>
    void Show(ItemModel? item, Sprite? picture, string count, string name, Grade grade = Grade.Rare)
    {
        (curitem, itemCraft) = (item, null);
        cell.Show(grade, picture, count);
        lblName?.Text = name;
    }
}
