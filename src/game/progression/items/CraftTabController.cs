namespace Quintar.Game.Progression.Items;

/// <summary>
/// The Craft tab: the armoury with the gun on show and its fusion first, the recipes on the second page, and the way
/// to the sell screen.
/// </summary>
public sealed class CraftTabController : Behaviour
{
    static readonly ItemSortType[] sortOrder =
    [
        ItemSortType.DPS,
        ItemSortType.LEVEL,
        ItemSortType.RANK,
        ItemSortType.TYPE,
    ];

    public WeaponDetailUI weaponDetailUI = null!;
    public ListItemUIController listWeapon = null!;
    public ListItemTab pages = null!;
    public ButtonView? btnSort;

    /// <summary>The second page, which the recipes fill.</summary>
    public Node recipePage = null!;

    public static CraftTabController? instance => Shared<CraftTabController>.Value;

    protected override void OnCreated() => Shared<CraftTabController>.Value = this;

    protected override void OnEnabled()
    {
        PlayerEvents.Instance.ItemsChanged += Reload;
        ShowSort();
        CraftTutorialGift.GiveIfDue();
    }

    protected override void OnDisabled() => PlayerEvents.Instance.ItemsChanged -= Reload;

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

    public void SellAllItem() => MainController.GetInstance().goToScecen(SellScene.Name);

    /// <summary>Whatever the armoury shows first fills the panel; with no guns the panel says so.</summary>
    public void ShowFirst(ItemModel? item)
    {
        if (item == null)
            weaponDetailUI.SetItemDetail(null, null);
    }

    void ShowSort() =>
        btnSort?.Caption.Text = Lang.Text($"sort_{listWeapon.itemSortType.ToString().ToLowerInvariant()}");
}
