namespace Quintar.Game.Progression.Items;

/// <summary>One gun in a list, in the frame of its rarity, with its stars and who wears it.</summary>
public sealed class WeaponUICell : Behaviour
{
    public CellView cell = null!;
    public ItemStarUI itemStarUI = null!;
    public Node? equipObj;
    public Node? newObj;
    public Label? lblName;
    public Label? lblType;

    /// <summary>The panel that a tap opens; absent, the list's owner listens to <see cref="Selected"/>.</summary>
    public WeaponDetailUI? weaponDetailUI;

    public ItemModel? curItems;

    public event Action<WeaponUICell>? Selected;

    public void SetItemData(ItemModel? items)
    {
        curItems = items;
        if (items == null)
            return;

        cell.Show(ItemGrades.GradeOf(items.gameItemType), items.sprIconItem);
        ReloadData();
        itemStarUI.SetStar(items.evolutionLevel);
        lblName?.Text = ItemNames.Of(items);
        lblType?.Text = ItemNames.KindOf(items.bulletModel.bulletType);
        equipObj?.SetActive(items.heroQuipID > 0 || items.equip == 1);
        newObj?.SetActive(GameDataManager.GetInstance().listNewItemID.Contains(items.counterID));
    }

    public void ReloadData()
    {
        if (curItems != null)
            cell.Footer.Text = Phrases.LowLevel(curItems.level);
    }

    public ItemModel? GetCurrentItem() => curItems;

    public void SelectItem() => SelectItem(this);

    public void SelectItem(WeaponUICell weaponUICell)
    {
        if (curItems != null && GameDataManager.GetInstance().listNewItemID.Remove(curItems.counterID))
            newObj?.SetActive(false);
        if (weaponDetailUI != null)
        {
            weaponDetailUI.Node.SetActive(true);
            weaponDetailUI.SetItemDetail(curItems, this);
        }
        Selected?.Invoke(weaponUICell);
    }

    /// <summary>The frame that marks the gun on show.</summary>
    public bool IsChosen
    {
        get => cell.Selected;
        set => cell.Selected = value;
    }
}
