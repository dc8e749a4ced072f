/*
 * Loads the game's item, recipe, character, enemy, box and battle item data and answers whether an
 * id exists in it. Each property loads on first read and keeps the result in its own backing
 * field, so one instance goes on showing that first load. Has picks the list that fits a reward's
 * kind and searches it by id, going through HasItem for the four item kinds.
 */
namespace Quintar.Workbench.Checks.Data;

/// <summary>The definitions that other files refer to, read straight from their files when first asked for.</summary>
sealed class Catalogue
{
    /// <summary>
    /// Items takes only File from each row, so an entry outside First to Last is still loaded and
    /// found.
    /// </summary>
    public static readonly (TextAsset File, ItemType Kind, int First, int Last)[] ItemFiles =
    [
        (DataFiles.Weapons, ItemType.Weapon, 1, 25),
        (DataFiles.Armours, ItemType.Armor, 201, 218),
        (DataFiles.Artifacts, ItemType.Artifact, 401, 408),
        (DataFiles.Materials, ItemType.Material, 601, 640),
    ];

    public static readonly (TextAsset File, ItemType Kind)[] RecipeFiles =
    [
        (DataFiles.WeaponRecipes, ItemType.Weapon),
        (DataFiles.ArmourRecipes, ItemType.Armor),
        (DataFiles.ArtifactRecipes, ItemType.Artifact),
        (DataFiles.MaterialRecipes, ItemType.Material),
    ];

    /// <summary>
    /// Joins the four files in table order without removing duplicates, so a repeated id stays
    /// visible to callers.
    /// </summary>
    public List<ItemModel> Items =>
        field ??= [.. ItemFiles.SelectMany(kind => kind.File.Load<ListItemModel>().listItemModel)];
    /// <summary>
    /// The joined list drops each file's Kind, so a craftId is matched across all four recipe
    /// files.
    /// </summary>
    public List<CraftModel> Recipes =>
        field ??= [.. RecipeFiles.SelectMany(kind => kind.File.Load<ListCraftRecipeModel>().listCraftModel)];
    public List<CharacterModel> Heroes => field ??= DataFiles.Heroes.Load<ListCharacter>().listCharacters;
    public List<CharacterModel> Allies => field ??= DataFiles.Allies.Load<ListCharacter>().listCharacters;
    public List<EnemyModel> Enemies => field ??= DataFiles.Enemies.Load<ListEnemy>().listEnemy;
    public List<TreaSureModel> Boxes => field ??= DataFiles.LootBoxes.Load<ListTreaSureModelSave>().listTreaSureModel;
    public ItemSupportAssetData BattleItems => field ??= DataFiles.BattleItems.Load<ItemSupportAssetData>();

    /// <summary>
    /// The kind comes from the item's own itemType, not the file that held it: HasItem(205) accepts
    /// any item 205, while HasItem(205, ItemType.Armor) also needs that item to say Armor.
    /// </summary>
    public bool HasItem(int id, ItemType? kind = null) =>
        Items.Exists(item => item.itemID == id && (kind == null || item.itemType == kind));

    /// <summary>Whether the thing that a reward of this kind names exists. Currencies name nothing.</summary>
    public bool Has(BonusItems.BonusItemType kind, int id) =>
        kind switch
        {
            BonusItems.BonusItemType.ItemWeapon => HasItem(id, ItemType.Weapon),
            BonusItems.BonusItemType.ItemArmor => HasItem(id, ItemType.Armor),
            BonusItems.BonusItemType.ItemArtifact => HasItem(id, ItemType.Artifact),
            BonusItems.BonusItemType.Material => HasItem(id, ItemType.Material),
            BonusItems.BonusItemType.MainHero => Heroes.Exists(hero => hero.charID == id),
            BonusItems.BonusItemType.AllyHero => Allies.Exists(ally => ally.charID == id),
            BonusItems.BonusItemType.Recipe => Recipes.Exists(recipe => recipe.craftId == id),
            BonusItems.BonusItemType.LootBox or BonusItems.BonusItemType.Treasure => Boxes.Exists(box => box.id == id),
            BonusItems.BonusItemType.InGameSkill => BattleItems.GetItemWithID(id) != null,
            BonusItems.BonusItemType.InGameItem => BattleItems.GetItemOtherID(id) != null,
            BonusItems.BonusItemType.BlackMarketItem => DataFiles
                .BlackMarket.Load<BlackMarketModel>()
                .listItems.Exists(offer => offer.itemID == id),
            _ => true,
        };
}
