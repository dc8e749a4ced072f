namespace Quintar.Game.Progression.Items;

/// <summary>
/// A grid of the player's items of one kind, sorted, with one cell kept per owned stack so that a reload reuses them.
/// A shop grid shows the black market's offers instead, one cell per place.
/// </summary>
public sealed class ListItemUIController : Behaviour
{
    const float FirstLoadDelay = 0.2f;

    public Node listItemUI = null!;
    public Template itemPrefabs = null!;
    public ItemType itemType = ItemType.Weapon;
    public CharacterType heroType = CharacterType.All;
    public List<ItemModel> listItemModel = [];
    public Dictionary<int, Node> listItemsCell = [];
    public bool isActive;
    public bool isLoadListItem;
    public bool isShop;
    public bool hidEQuip;
    public bool isLoadFirstTime;
    public ItemSortType itemSortType;
    public ItemModel? _itemExcept;
    public BlackMarketDBModel? _blackMarketModel;

    /// <summary>The panel that the guns' cells open.</summary>
    public WeaponDetailUI? weaponDetailUI;

    /// <summary>Shown while the grid has nothing to show.</summary>
    public Node? emptyObj;

    public Label? lblCount;

    /// <summary>Whether a load chooses its first cell; a grid whose taps open a panel leaves that to the player.</summary>
    public bool selectFirst = true;

    /// <summary>A cell was tapped, or switched on by the first load.</summary>
    public event Action<ItemModel?>? CellSelected;

    protected override void OnEnabled()
    {
        isActive = true;
        if (isLoadListItem)
            return;

        isLoadListItem = true;
        After(FirstLoadDelay, LoadListItemOnActive);
    }

    /// <summary>A pending first load dies with the page, so the next showing must ask for it again.</summary>
    protected override void OnDisabled() => (isActive, isLoadListItem) = (false, false);

    public void LoadListItemOnActive()
    {
        isLoadListItem = false;
        isLoadFirstTime = true;
        if (isActive && Node.IsActive)
            LoadListItem();
    }

    public void LoadListItem()
    {
        listItemModel.Clear();
        foreach (var cell in listItemsCell.Values.Where(cell => cell.Exists()))
            cell.SetActive(false);

        if (isShop)
        {
            if (_blackMarketModel != null)
                LoadListItemBlackMarket(_blackMarketModel, reloadData: false);
            return;
        }

        listItemModel = ItemSorting.Sorted(PlayerState.Model.ItemsOfKind(itemType), itemSortType);
        int shown = 0;
        foreach (var item in listItemModel)
        {
            if (item.numb < 1 || (hidEQuip && item.equip == 1) || item == _itemExcept)
            {
                Hide(item.counterID);
                continue;
            }

            Show(CellFor(item.counterID), item);
            shown++;
        }
        emptyObj?.SetActive(shown == 0);
        lblCount?.Text = shown.ToString();
        // With nothing to show, what was chosen before is gone too.
        if (shown == 0 && selectFirst)
            Chosen(null);
    }

    public void ReloadListItem()
    {
        if (isActive)
            LoadListItem();
    }

    public void ReloadItem(ItemSortType sortType)
    {
        if (sortType == itemSortType)
            return;

        itemSortType = sortType;
        ReloadListItem();
    }

    public void SetItemExcept(ItemModel? item)
    {
        _itemExcept = item;
        isLoadFirstTime = true;
        ReloadListItem();
    }

    /// <summary>An item back from a hero's slot. A stack keeps the one cell it has.</summary>
    public void AddNewItem(ItemModel? item)
    {
        if (item is not { numb: > 0 } || !isActive || item.characterType == CharacterType.Material)
            return;

        if (heroType != CharacterType.All && item.characterType != CharacterType.All && item.characterType != heroType)
            return;

        (item.equip, item.heroQuipID) = (0, 0);
        var cell = CellFor(item.counterID);
        Fill(cell, item);
        cell.SetActive(true);
        cell.BringToFront();
    }

    /// <summary>An item that went into a hero's slot.</summary>
    public void RemoveItem(ItemModel? item)
    {
        if (item == null || !isActive || !listItemsCell.Remove(item.counterID, out var cell))
            return;

        item.equip = 1;
        cell.Destroy();
    }

    public void LoadListItemBlackMarket(BlackMarketDBModel row, bool reloadData)
    {
        _blackMarketModel = row;
        listItemModel.Clear();
        if (!isLoadFirstTime)
            isLoadFirstTime = reloadData;

        foreach (string entry in (row.listItemID ?? "").Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            if (
                int.TryParse(entry.Split('_')[0], out int id)
                && GameDataManager.GetInstance().GetItemWithId(id) is { } offer
            )
                listItemModel.Add(offer);
        }

        for (int i = 0; i < listItemModel.Count; i++)
            Show(CellFor(i), listItemModel[i], reselect: reloadData);
    }

    public List<ItemModel> GetListItem() => listItemModel;

    public Dictionary<int, Node> GetListItemCell() => listItemsCell;

    public void SellItem()
    {
        foreach (int key in listItemsCell.Keys.ToList())
            listItemsCell[key].Get<ItemUI>()?.SellItem();
    }

    void Hide(int key) => listItemsCell.HideCell(key);

    Node CellFor(int key) => listItemsCell.CellFor(key, MakeCell);

    Node MakeCell()
    {
        var cell = itemPrefabs.Create(listItemUI);
        if (cell.Get<WeaponUICell>() is { } weapon)
        {
            weapon.weaponDetailUI ??= weaponDetailUI;
            weapon.Selected += chosen => Chosen(chosen.curItems);
        }
        cell.Get<ItemUI>()?.Selected += Chosen;
        return cell;
    }

    void Show(Node cell, ItemModel item, bool reselect = false)
    {
        Fill(cell, item);
        cell.SetActive(true);
        cell.BringToFront();
        if (!isLoadFirstTime || !selectFirst)
            return;

        isLoadFirstTime = false;
        if (cell.Get<WeaponUICell>() is { } weapon)
            weapon.SelectItem();
        else
            Chosen(item);
    }

    static void Fill(Node cell, ItemModel item)
    {
        if (cell.Get<ItemUI>() is { } view)
            view.SetItemData(item);
        else
            cell.Get<WeaponUICell>()?.SetItemData(item);
    }

    /// <summary>Frames the chosen cell alone.</summary>
    void Chosen(ItemModel? item)
    {
        foreach (var cell in listItemsCell.Values.Where(cell => cell.Exists()))
        {
            cell.Get<WeaponUICell>()?.IsChosen = cell.Get<WeaponUICell>()!.curItems == item;
            cell.Get<ItemUI>()?.IsChosen = cell.Get<ItemUI>()!.curItems == item;
        }
        CellSelected?.Invoke(item);
    }
}
