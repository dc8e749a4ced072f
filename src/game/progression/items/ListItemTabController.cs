namespace Quintar.Game.Progression.Items;

/// <summary>
/// The item grids of one screen: which is current, the cells that move when a hero puts an item on or takes one off,
/// and a reload of every shown grid after the items changed elsewhere (a craft, a fill, a sale, a pack).
/// </summary>
public sealed class ListItemTabController : Behaviour
{
    const int AllTab = 0;
    const int WeaponTab = 1;
    const int ArmorTab = 2;
    const int ArtifactTab = 3;

    public ListItemUIController? listItemWeapon;
    public ListItemUIController? listItemArmor;
    public ListItemUIController? listItemArtifact;
    public ListItemUIController? listItemMetarial;
    public ListItemUIController? listItemAll;
    public ListItemUIController? listItemMaterial;
    public Label[] langEquipment = [];
    public Label[] langMaterial = [];
    public Label? autoEquip;

    /// <summary>0 all, 1 weapons, 2 armour, 3 artifacts; any other value: whichever grid is shown.</summary>
    public int curTab = -1;

    public static ListItemTabController? instance => Shared<ListItemTabController>.Value;

    ListItemUIController?[] Grids =>
        [listItemWeapon, listItemArmor, listItemArtifact, listItemMetarial, listItemAll, listItemMaterial];

    protected override void OnStarted() => Shared<ListItemTabController>.Value = this;

    protected override void OnEnabled()
    {
        foreach (var label in langEquipment)
            label.Text = Lang.Text("equipment");
        foreach (var label in langMaterial)
            label.Text = Lang.Text("material");
        autoEquip?.Text = Lang.Text("auto_equip");
        PlayerEvents.Instance.ItemsChanged += ReloadItemList;
    }

    protected override void OnDisabled() => PlayerEvents.Instance.ItemsChanged -= ReloadItemList;

    protected override void OnDestroyed()
    {
        if (Shared<ListItemTabController>.Value == this)
            Shared<ListItemTabController>.Value = null;
    }

    public ListItemUIController? GetCurrentTab() =>
        curTab switch
        {
            AllTab => listItemAll,
            WeaponTab => listItemWeapon,
            ArmorTab => listItemArmor,
            ArtifactTab => listItemArtifact,
            _ => new[]
            {
                listItemWeapon,
                listItemArmor,
                listItemArtifact,
                listItemAll,
                listItemMetarial,
            }.FirstOrDefault(grid => grid is { Node.ActiveSelf: true }),
        };

    /// <param name="equipItem">Goes into the slot, or none when the slot is only emptied.</param>
    /// <param name="curItem">Leaves the slot, or none when it was empty.</param>
    public void EquipItemWeapon(ItemModel? equipItem, ItemModel? curItem) => Move(equipItem, curItem);

    public void EquipItemArmor(ItemModel? equipItem, ItemModel? curItem) => Move(equipItem, curItem);

    public void EquipItemArtifact(ItemModel? equipItem, ItemModel? curItem) => Move(equipItem, curItem);

    /// <summary>The one for the item's kind.</summary>
    public void EquipItem(ItemType kind, ItemModel? equipItem, ItemModel? curItem)
    {
        switch (kind)
        {
            case ItemType.Weapon:
                EquipItemWeapon(equipItem, curItem);
                break;
            case ItemType.Armor:
                EquipItemArmor(equipItem, curItem);
                break;
            case ItemType.Artifact:
                EquipItemArtifact(equipItem, curItem);
                break;
        }
    }

    /// <summary>Every grid that is shown loads again; one grid set in two places loads once.</summary>
    public void ReloadItemList()
    {
        foreach (var grid in Grids.OfType<ListItemUIController>().Distinct())
            if (grid.isActive)
                grid.LoadListItem();
    }

    public void SetCurTab(int tab) => curTab = tab;

    public void SellAllItem() => AppShell.Current.goToScecen(SellScene.Name);

    void Move(ItemModel? equipItem, ItemModel? curItem)
    {
        if (GetCurrentTab() is not { } grid)
            return;

        grid.AddNewItem(curItem);
        grid.RemoveItem(equipItem);
    }
}
