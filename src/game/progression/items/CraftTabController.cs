namespace Quintar.Game.Progression.Items;

/// <summary>
/// The Craft tab: the armoury with the gun on show and its fusion first, the recipes on the second page, and the way
/// to the sell screen.
/// </summary>
public sealed class CraftTabController : Behaviour
{
    const int ArmouryPage = 0;

    static readonly ItemSortType[] sortOrder =
    [
        ItemSortType.DPS,
        ItemSortType.LEVEL,
        ItemSortType.RANK,
        ItemSortType.TYPE,
    ];

    const float RecipePressDelay = 0.1f;
    const float LessonDelay = 0.5f;

    public WeaponDetailUI weaponDetailUI = null!;
    public ListItemUIController listWeapon = null!;
    public ListItemTab pages = null!;
    public TabsView pageTabs = null!;
    public ButtonView? btnSort;

    /// <summary>The second page, which the recipes fill.</summary>
    public Node recipePage = null!;

    /// <summary>When set, switched on a moment after the tab opens, so that the tab opens on the recipes.</summary>
    public Toggle? btnRecipe;

    public ItemType curTabType = ItemType.Weapon;
    public Label[] lblRecipe = [];
    public Label[] lblMaterial = [];

    /// <summary>
    /// The craft lesson's overlay, shown over the tab once its gift is given. The lessons that use it set it; the
    /// game's own lesson leads the player elsewhere, so the tab is built without it.
    /// </summary>
    public Node? tutorialCraft;

    public static CraftTabController? instance => Shared<CraftTabController>.Value;

    protected override void OnCreated() => Shared<CraftTabController>.Value = this;

    protected override void OnEnabled()
    {
        PlayerEvents.Instance.ItemsChanged += Reload;
        ShowSort();
        foreach (var label in lblRecipe)
            label.Text = Lang.Text("recipe");
        foreach (var label in lblMaterial)
            label.Text = Lang.Text("material");
        if (btnRecipe != null)
            Schedule(nameof(btnRecipe), RecipePressDelay, () => btnRecipe.IsOn = true);
        if (CraftTutorialGift.GiveIfDue())
            Schedule(nameof(tutorialCraft), LessonDelay, ShowLesson);
    }

    protected override void OnDisabled()
    {
        PlayerEvents.Instance.ItemsChanged -= Reload;
        Unschedule(nameof(btnRecipe));
    }

    void ShowLesson()
    {
        if (tutorialCraft == null)
            return;

        tutorialCraft.SetActive(true);
        tutorialCraft.BringToFront();
    }

    /// <summary>The kind tabs only note the kind; the recipe list filters by kind itself.</summary>
    /// <summary>The armoury's page, whichever page was open, for a lesson that points at its guns.</summary>
    public void ShowArmoury() => pageTabs.Selected = ArmouryPage;

    public void SelectTabWeapon() => curTabType = ItemType.Weapon;

    public void SelectTabArmor() => curTabType = ItemType.Armor;

    public void SelectTabArtifact() => curTabType = ItemType.Artifact;

    public void SelectTabMaterial() => curTabType = ItemType.Material;

    /// <summary>Shows or hides the given recipe cells; a cell without copies stays hidden.</summary>
    public static void ShowListrecipe(IEnumerable<ItemRecipeUI> listReciep, bool show)
    {
        foreach (var cell in listReciep)
            cell.CheckRecipeData(show);
    }

    public void ReloadListRecipe() { }

    protected override void OnDestroyed()
    {
        if (Shared<CraftTabController>.Value == this)
            Shared<CraftTabController>.Value = null;
    }

    public void Reload()
    {
        listWeapon.ReloadListItem();
        weaponDetailUI.ReloadWeaponData();
    }

    /// <summary>Cycles the armoury's order.</summary>
    public void NextSort()
    {
        int next = (Array.IndexOf(sortOrder, listWeapon.itemSortType) + 1) % sortOrder.Length;
        listWeapon.ReloadItem(sortOrder[next]);
        ShowSort();
    }

    public void SellAllItem() => AppShell.Current.goToScecen(SellScene.Name);

    /// <summary>Whatever the armoury shows first fills the panel; with no guns the panel says so.</summary>
    public void ShowFirst(ItemModel? item)
    {
        if (item == null)
            weaponDetailUI.SetItemDetail(null, null);
    }

    void ShowSort() =>
        btnSort?.Caption.Text = Lang.Text($"sort_{listWeapon.itemSortType.ToString().ToLowerInvariant()}");
}
