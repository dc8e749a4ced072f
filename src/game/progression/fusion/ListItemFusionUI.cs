/*
 * Runs gun fusion from the choice to the result. LoadListItem turns the player's items into cells,
 * a tap on a cell reaches SelectITem, which puts the gun into the first free slot, and
 * FusionAction raises the main gun, uses up the other two, saves and starts the reveal. The chosen
 * items are held twice, in listItemSelect and in the slots, and the two must change together.
 * After a choice or a removal the list is loaded again, so that the cells' marks follow the new
 * selection.
 */
namespace Quintar.Game.Progression.Fusion;

/// <summary>
/// Fusion: three copies of one gun at one evolution make the first of them one star better. A worn copy may only be
/// the one that is kept. A gun at its last evolution cannot be fused.
/// </summary>
public sealed class ListItemFusionUI : Behaviour
{
    const float FirstLoadDelay = 0.2f;
    const int Needed = 3;

    public ItemType itemType = ItemType.Weapon;
    public CharacterType heroType = CharacterType.All;
    public bool hidEQuip;
    public List<ItemModel> listItemModel = [];
    /// <summary>
    /// Cells by the item's counterID, kept between loads so that a reload dresses the same cell
    /// again.
    /// </summary>
    public Dictionary<int, Node> listItemsCell = [];
    public Node listItemUI = null!;
    public Template cellTemplate = null!;
    public List<ItemModel> listItemSelect = [];
    public FusionSlot itemFusion = null!;
    public FusionSlot itemMaterial1 = null!;
    public FusionSlot itemMaterial2 = null!;
    public ItemModel? _itemExcept;
    public bool isActive;
    public bool isLoadListItem;
    public bool isLoadFirstTime;
    public Node? btnFusion;
    public Node listItemObj = null!;
    public Node fusionObj = null!;

    /// <summary>Plays what came of the fusion in the result view.</summary>
    public FusionReveal? reveal;
    public Node? itemFusionShortObj;
    public Image[] imgItem = [];
    public GameStatUI gameStatDamage = null!;
    public GameStatUI gameStatFireRate = null!;
    public WeaponDetailUI _newItemFusion = null!;
    public ListItemUIController? listItemUIController;

    /// <summary>
    /// The order decides which slot fills first. With Main and First filled, removing Main makes
    /// the next pick the new main gun, not the second material.
    /// </summary>
    FusionSlot[] Slots => [itemFusion, itemMaterial1, itemMaterial2];

    protected override void OnEnabled()
    {
        isActive = true;
        btnFusion?.SetActive(false);
        listItemObj.SetActive(true);
        fusionObj.SetActive(false);
        if (isLoadListItem)
            return;

        isLoadListItem = true;
        // While this wait is pending isLoadListItem stays true, so enabling again does not start a
        // second one.
        After(FirstLoadDelay, () =>
        {
            isLoadListItem = false;
            isLoadFirstTime = true;
            if (isActive && Node.IsActive)
                LoadListItem();
        });
    }

    /// <summary>What was chosen and not fused is let go when the screen closes.</summary>
    protected override void OnDisabled()
    {
        // A pending first load dies with the screen, so the next showing must ask for it again.
        (isActive, isLoadListItem) = (false, false);
        CloseAction();
    }

    public void LoadListItem()
    {
        listItemModel =
        [
            .. PlayerState
                .Model.ItemsOfKind(itemType)
                .OrderBy(item => item.itemID)
                .ThenBy(item => item.bulletModel.bulletType)
                .ThenByDescending(item => item.level),
        ];
        foreach (var item in listItemModel)
        {
            // Used-up items, the excepted item and, with hidEQuip set, worn ones lose their cell
            // from view but stay in listItemModel.
            if (item.numb < 1 || (hidEQuip && item.equip == 1) || item == _itemExcept)
            {
                Hide(item.counterID);
                continue;
            }

            var cell = CellFor(item.counterID);
            cell.Get<WeaponUICell>()?.SetItemData(item);
            // Marks are worked out afresh from the whole selection. Once a gun at evolution 2 is
            // chosen, only other entries with its itemID at evolution 2 stay selectable, and a
            // worn one is locked while the main slot is filled.
            cell.Get<ItemFusionUI>()?.CheckItemFusion(listItemSelect, item, itemFusion.IsFilled);
            cell.SetActive(true);
            // Done for each shown cell in sorted order, which leaves the grid's children in that
            // order, whenever each cell was created.
            cell.BringToFront();
        }
    }

    public void ReloadListItem()
    {
        if (isActive)
            LoadListItem();
    }

    public void ReloadItem(ItemSortType itemSortType) => ReloadListItem();

    public void SetItemExcept(ItemModel? itemModel)
    {
        _itemExcept = itemModel;
        ReloadListItem();
    }

    public List<ItemModel> GetListItem() => listItemModel;

    public Dictionary<int, Node> GetListItemCell() => listItemsCell;

    public void SelectITem(WeaponUICell weaponUICell)
    {
        var marks = weaponUICell.Node.Get<ItemFusionUI>();
        if (listItemSelect.Count >= Needed || weaponUICell.curItems is not { } item || marks is not { canSelect: true })
            return;

        listItemSelect.Add(item);
        // First cannot fail here: fewer than three items are chosen, and the filled slots are as
        // many as the chosen items.
        var slot = Slots.First(slot => !slot.IsFilled);
        slot.Fill(item, weaponUICell);
        if (slot == itemFusion)
            ShowPreview(item);
        btnFusion?.SetActive(listItemSelect.Count == Needed);
        LoadListItem();
    }

    /// <summary>The slots fill from the list's cells; nothing is set from outside.</summary>
    public void SetFusionITem(ItemModel fusionItem) { }

    public void RemoveItemFusion() => Remove(itemFusion);

    public void RemoveItemMaterial1() => Remove(itemMaterial1);

    public void RemoveItemMaterial2() => Remove(itemMaterial2);

    /// <summary>
    /// May run with nothing chosen, as when the popup closes untouched, because FusionSlot.Empty
    /// accepts a slot without a source.
    /// </summary>
    public void CloseAction()
    {
        foreach (var slot in Slots)
            slot.Empty();
        listItemSelect.Clear();
        itemFusionShortObj?.SetActive(false);
        btnFusion?.SetActive(false);
        if (listItemUIController is { Node.IsActive: true })
            listItemUIController.ReloadListItem();
    }

    /// <returns>Whether the three were fused.</returns>
    public bool FusionAction()
    {
        if (listItemSelect.Count < Needed || itemFusion.Item is not { } main)
            return false;

        // With five entries in evolutionList, a gun at level 4 goes to 5 and one at level 5 is
        // refused, with the slots left as they were.
        if (main.evolutionLevel >= main.evolutionList.Count)
        {
            AppShell.Current.ShowAlert("", Lang.Text("fusion_top"));
            return false;
        }

        // Read before CloseAction, which empties the slots; after it Item is null, as it comes
        // from the slot's source cell.
        var materials = new[] { itemMaterial1.Item!, itemMaterial2.Item! };
        listItemObj.SetActive(false);
        fusionObj.SetActive(true);
        CloseAction();
        SoundManager.instance.PlaySound(SoundManager.EvolutionSound);
        foreach (var picture in imgItem)
            picture.Sprite = main.sprItem;
        main.evolutionLevel++;
        _newItemFusion.SetItemDetail(main, null);
        foreach (var material in materials)
        {
            GameItemManager.GetInstance().RemoveItem(material, 1);
            GameNotifiManager.GetInstance().changeItem = true;
            // The cell leaves the dictionary as well as the view, so a later load that needs this
            // counterID gets a new cell.
            if (listItemsCell.Remove(material.counterID, out var cell) && cell.Exists())
                cell.SetActive(false);
        }
        // The new level is copied to the player's row for this counterID, and a count of 0 is
        // stored as 1, so the kept gun is not filtered out of the list. Without such a row nothing
        // is saved here.
        if (PlayerState.Model.GetItemModelWithCounter(main.counterID) is { } row)
        {
            (row.evolutionLevel, row.numb) = (main.evolutionLevel, Math.Max(row.numb, 1));
            PlayerManager.GetInstance().SaveItems(row);
        }
        PlayerEvents.Instance.RaiseItemsChanged();
        LoadListItem();
        reveal?.Play();
        return true;
    }

    /// <summary>Back from the result to the list.</summary>
    public void BackToList()
    {
        fusionObj.SetActive(false);
        listItemObj.SetActive(true);
        LoadListItem();
    }

    /// <summary>
    /// Takes the item out of the slot before emptying it, since Empty clears the source that Item
    /// reads. The reload then frees the locked cells once the selection is empty.
    /// </summary>
    void Remove(FusionSlot slot)
    {
        if (slot.Item is not { } item)
            return;

        slot.Empty();
        listItemSelect.Remove(item);
        if (slot == itemFusion)
            itemFusionShortObj?.SetActive(false);
        btnFusion?.SetActive(false);
        LoadListItem();
    }

    void ShowPreview(ItemModel item)
    {
        itemFusionShortObj?.SetActive(true);
        gameStatDamage.SetItemFusion(item, GameStatType.Damage);
        gameStatFireRate.SetItemFusion(item, GameStatType.FirRate);
    }

    void Hide(int key) => listItemsCell.HideCell(key);

    /// <summary>
    /// The handler is added only when a cell is created; adding it on each load would make one tap
    /// call SelectITem several times.
    /// </summary>
    Node CellFor(int key) => listItemsCell.CellFor(key, () =>
        {
            var cell = cellTemplate.Create(listItemUI);
            cell.Get<WeaponUICell>()?.Selected += SelectITem;
            return cell;
        });
}
