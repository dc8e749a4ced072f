/*
 * Loads four kinds of recipe from text assets, joins them with the player's craft rows and keeps
 * one shared set for the game. The field initializers load, mark and sort each kind; the
 * constructor then spreads the same CraftModel objects over the combined and class lists, so a
 * change to a recipe shows in whichever list it is read from. CheckCanCraftItem works on those
 * objects later and needs a fresh call after the player's items change. Reset drops the shared
 * set, so that the next GetInstance reads everything again.
 */
namespace Quintar.Game.Data.Crafting;

/// <summary>Every recipe, with how many copies the player owns and whether the materials are at hand.</summary>
public sealed class CraftManager
{
    /// <summary>
    /// Field initializers run before the constructor body, so GameTextAssets._instance and
    /// PlayerState.Model must be ready before the first GetInstance call.
    /// </summary>
    public readonly ListCraftRecipeModel listCraftWeaponModel = CheckCraftPlayer(
        GameTextAssets._instance.game_craft_weapon_recipe
    );
    public readonly ListCraftRecipeModel listCraftArmorModel = CheckCraftPlayer(
        GameTextAssets._instance.game_craft_armor_recipe
    );
    public readonly ListCraftRecipeModel listCraftArtifactModel = CheckCraftPlayer(
        GameTextAssets._instance.game_craft_artifact_recipe
    );
    public readonly ListCraftRecipeModel listCraftMaterialModel = CheckCraftPlayer(
        GameTextAssets._instance.game_craft_material_recipe
    );

    // These hold the same records again, all together and by hero class.
    public readonly ListCraftRecipeModel listCraftAllModel = new();
    public readonly ListCraftRecipeModel listCraftKnightModel = new();
    public readonly ListCraftRecipeModel listCraftArcherModel = new();
    public readonly ListCraftRecipeModel listCraftMageModel = new();

    /// <summary>How many recipes could be crafted at the last check.</summary>
    public int numbCanCraft;

    /// <summary>
    /// The order of the kinds sets the order of the combined list: weapons, armor, artifacts,
    /// materials. Owned recipes come first within each kind, not across the whole list.
    /// </summary>
    CraftManager()
    {
        foreach (
            var kind in new[]
            {
                listCraftWeaponModel,
                listCraftArmorModel,
                listCraftArtifactModel,
                listCraftMaterialModel,
            }
        )
            GetListItemByCharacterType(kind);
    }

    public static CraftManager GetInstance() => Shared<CraftManager>.GetOrCreate(() => new());

    /// <summary>
    /// Code that still holds the old manager or its lists keeps seeing the old recipes and counts.
    /// </summary>
    public void Reset() => Shared<CraftManager>.Drop();

    public void ResetData() => Reset();

    public List<CraftModel> GetListCraftWeapon() => listCraftWeaponModel.listCraftModel;

    public List<CraftModel> GetListCraftArmor() => listCraftArmorModel.listCraftModel;

    public List<CraftModel> GetListCraftArtifact() => listCraftArtifactModel.listCraftModel;

    public List<CraftModel> GetListCraftMaterial() => listCraftMaterialModel.listCraftModel;

    public List<CraftModel> GetListCraftAll() => listCraftAllModel.listCraftModel;

    public List<CraftModel> GetListCraftKnight() => listCraftKnightModel.listCraftModel;

    public List<CraftModel> GetListCraftArcher() => listCraftArcherModel.listCraftModel;

    public List<CraftModel> GetListCraftMage() => listCraftMageModel.listCraftModel;

    public CraftModel? GetCraftModelByID(int craftID) => GetCraftWithID(GetListCraftAll(), craftID);

    /// <summary>
    /// Returns the first match, or null when no recipe has that id.
    /// </summary>
    public CraftModel? GetCraftWithID(List<CraftModel> listCraftModel, int craftID) =>
        listCraftModel.Find(recipe => recipe.craftId == craftID);

    /// <summary>Checks the owned equipment recipes against the materials, and raises the badge if the count changed.</summary>
    public void CheckCanCraftItem()
    {
        // Except compares references here, which works because the combined list holds the very
        // objects of the material list. ToList fixes the selection, which is walked twice below.
        var owned = GetListCraftAll().Except(GetListCraftMaterial()).Where(recipe => recipe.numbCraft > 0).ToList();
        // TrueForAll is true for an empty list, so the Count test keeps a recipe without materials
        // from passing as craftable.
        foreach (var recipe in owned)
            recipe.canCraft = recipe.listCraftItems.Count > 0 && recipe.listCraftItems.TrueForAll(CheckMaterialCraft);

        // The count starts at 0, so the first check raises the badge as soon as one recipe is
        // craftable. This method only raises the badge and does not clear it.
        int craftable = owned.Count(recipe => recipe.canCraft);
        if (craftable != numbCanCraft)
            GameNotifiManager.GetInstance().changeItemRecipe = true;

        // Stored after the comparison, which needs the count of the previous check.
        numbCanCraft = craftable;
    }

    /// <summary>Materials lie in one stack; equipment has a row for each piece.</summary>
    public bool CheckMaterialCraft(CraftItem material) =>
        PlayerState.Model.GetItemCraftWithID(material.itemId) switch
        {
            [] => false,
            [var stack] => stack.numb >= material.numbItem,
            var pieces => pieces.Count >= material.numbItem,
        };

    /// <summary>Reads one kind of recipe, marks those that the player owns and puts them first.</summary>
    static ListCraftRecipeModel CheckCraftPlayer(TextAsset file)
    {
        var kind = file.Load<ListCraftRecipeModel>();
        foreach (var recipe in kind.listCraftModel)
        {
            // A row is enough to set isHave, even with craftNumb 0, so a recipe can be received
            // while no copy is owned.
            if (PlayerState.Model.GetCraftDBModel(recipe.craftId) is { } row)
                (recipe.isHave, recipe.numbCraft) = (true, row.craftNumb);
        }

        // Must follow the loop, because it sorts by the isHave set there. It also puts a new list
        // into kind, so a list reference taken earlier would keep the old order.
        kind.SortListCraftModel();
        return kind;
    }

    void GetListItemByCharacterType(ListCraftRecipeModel kind)
    {
        foreach (var recipe in kind.listCraftModel)
        {
            GetListCraftAll().Add(recipe);
            // Recipes of other classes, All included, get null here and appear only in the
            // combined list and that of their kind.
            var ofClass = recipe.characterType switch
            {
                CharacterType.Assault => GetListCraftKnight(),
                CharacterType.Spy => GetListCraftArcher(),
                CharacterType.Engineer => GetListCraftMage(),
                _ => null,
            };
            ofClass?.Add(recipe);
        }
    }
}
