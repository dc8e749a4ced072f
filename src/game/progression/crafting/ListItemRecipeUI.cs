/*
 * Fills a grid with one cell per recipe and keeps the cells for reuse. On start it takes its lists
 * from CraftManager and joins the four kinds into one full list; the tab methods then hand one of
 * these lists to ShowListItem, which orders, filters, binds and marks. Kind and class do not
 * combine: a tab shows its own list whole, and the later choice replaces the earlier one. The live
 * list is published through a shared slot, by which the bench asks for a reload once a craft has
 * played out.
 */
namespace Quintar.Game.Progression.Crafting;

/// <summary>The recipes the player holds, by kind or by hero class, those that can be made first.</summary>
public sealed class ListItemRecipeUI : Behaviour
{
    public readonly List<ItemRecipeUI> listItemRecipeUI = [];
    public Node listItemUI = null!;
    public Template<ItemRecipeUI> cellTemplate = null!;
    public Node? emptyObj;
    public ItemType curTabType;
    public CharacterType characterType;
    public List<CraftModel> _listCraftWeapon = [];
    public List<CraftModel> _listCraftArmor = [];
    public List<CraftModel> _listCraftArtifact = [];
    public List<CraftModel> _listCraftMaterial = [];
    public List<CraftModel> _listCraftKnight = [];
    public List<CraftModel> _listCraftArcher = [];
    public List<CraftModel> _listCraftMage = [];

    /// <summary>The list's own: weapons, armour, artifacts and materials, in that order.</summary>
    public List<CraftModel> _listAllCraftModel = [];
    public bool isLoadData;

    /// <summary>Lists recipes without copies too; for developers.</summary>
    public bool isdebug;

    public static ListItemRecipeUI? instance => Shared<ListItemRecipeUI>.Value;

    static CraftManager Craft => CraftManager.GetInstance();

    protected override void OnCreated() => Shared<ListItemRecipeUI>.Value = this;

    protected override void OnStarted()
    {
        // The check comes before the first listing, because Ordered puts the recipes with canCraft
        // set at the front.
        Craft.CheckCanCraftItem();
        (_listCraftWeapon, _listCraftArmor, _listCraftArtifact, _listCraftMaterial) = (
            Craft.GetListCraftWeapon(),
            Craft.GetListCraftArmor(),
            Craft.GetListCraftArtifact(),
            Craft.GetListCraftMaterial()
        );
        (_listCraftKnight, _listCraftArcher, _listCraftMage) = (
            Craft.GetListCraftKnight(),
            Craft.GetListCraftArcher(),
            Craft.GetListCraftMage()
        );
        // The spread makes a separate list, so a recipe added later to one of the four does not
        // turn up here. The joining order also settles ties, since the sort in Ordered is stable.
        _listAllCraftModel = [.. _listCraftWeapon, .. _listCraftArmor, .. _listCraftArtifact, .. _listCraftMaterial];
        ShowListItem(_listAllCraftModel);
        isLoadData = true;
    }

    protected override void OnEnabled()
    {
        var badges = GameNotifiManager.GetInstance();
        if (!badges.changeItemRecipe)
            return;

        // Cleared even when nothing is loaded yet: OnStarted will then list every recipe anyway.
        badges.changeItemRecipe = false;
        if (isLoadData)
            ShowListItem(_listAllCraftModel);
    }

    protected override void OnDestroyed()
    {
        // Only the published list clears the slot, so one that has since taken its place stays
        // reachable.
        if (Shared<ListItemRecipeUI>.Value == this)
            Shared<ListItemRecipeUI>.Value = null;
    }

    /// <summary>Those that can be made first, then by copies held; the order is otherwise kept.</summary>
    public List<CraftModel> Ordered(IEnumerable<CraftModel> listItem) =>
        [
            .. listItem
                .OrderByDescending(recipe => recipe.canCraft)
                .ThenByDescending(recipe => recipe.numbCraft)
                .Where(recipe => isdebug || recipe.numbCraft > 0),
        ];

    public void ShowListItem(List<CraftModel> listItem)
    {
        var shown = Ordered(listItem);
        // The pool grows but does not shrink. After 12 recipes, a list of 5 binds the first five
        // cells and hides the other seven, which keep their old recipe until they are needed
        // again.
        while (listItemRecipeUI.Count < shown.Count)
            listItemRecipeUI.Add(cellTemplate.Create(listItemUI));
        for (int i = 0; i < listItemRecipeUI.Count; i++)
        {
            listItemRecipeUI[i].Node.SetActive(i < shown.Count);
            if (i < shown.Count)
                listItemRecipeUI[i].SetRecipeData(shown[i]);
        }
        emptyObj?.SetActive(shown.Count == 0);
        // Cells may have changed recipes just now, so the frame is set afresh from the bench's
        // current one.
        Mark(DetailCraftUI.instance?.curRecipe);
    }

    public void SelectRecipeType(ItemType itemType)
    {
        if (itemType == curTabType)
            return;

        var list = itemType switch
        {
            ItemType.Weapon => _listCraftWeapon,
            ItemType.Armor => _listCraftArmor,
            ItemType.Artifact => _listCraftArtifact,
            ItemType.Material => _listCraftMaterial,
            _ => null,
        };
        // A kind without a list leaves both the grid and the remembered tab as they were.
        if (list == null)
            return;

        curTabType = itemType;
        ShowListItem(list);
    }

    public void SelectRecipeCharacterType(CharacterType type)
    {
        if (type == characterType)
            return;

        var list = type switch
        {
            CharacterType.Assault => _listCraftKnight,
            CharacterType.Spy => _listCraftArcher,
            CharacterType.Engineer => _listCraftMage,
            CharacterType.All => _listAllCraftModel,
            _ => null,
        };
        if (list == null)
            return;

        characterType = type;
        ShowListItem(list);
    }

    public void ReloadItem() => ShowListItem(_listAllCraftModel);

    public void SellItem()
    {
        foreach (var cell in listItemRecipeUI)
            cell.SellItem();
    }

    /// <summary>Frames the cell of the recipe on the bench, or none.</summary>
    public void Mark(CraftModel? chosen)
    {
        // The null test matters: a cell that was never bound has a null recipe too, and would
        // otherwise be framed when nothing is chosen.
        foreach (var cell in listItemRecipeUI)
            cell.cell.Selected = chosen != null && cell.curRecipe == chosen;
    }
}
