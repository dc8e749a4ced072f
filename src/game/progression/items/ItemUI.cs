namespace Quintar.Game.Progression.Items;

/// <summary>A cell of any item: its picture in the frame of its rarity, its level or count, and its sell mark if it has one.</summary>
public sealed class ItemUI : Behaviour
{
    public CellView cell = null!;
    public Label? lblNumb;
    public Label? lblCP;
    public Node? imgNews;
    public SellItemUI? _sellItemUI;
    public ItemModel? curItems;

    public event Action<ItemModel?>? Selected;

    public bool IsChosen
    {
        get => cell.Selected;
        set => cell.Selected = value;
    }

    public void SetItemData(ItemModel? item)
    {
        curItems = item;
        imgNews?.SetActive(false);
        if (item == null)
            return;

        imgNews?.SetActive(GameDataManager.GetInstance().listNewItemID.Contains(item.counterID));
        bool material = item.itemType == ItemType.Material;
        cell.Show(ItemGrades.GradeOf(item.gameItemType), GamePrefabsManager._instance.GetItemSprite(item));
        cell.Footer.Text = material ? Phrases.Count(item.numb) : Phrases.LowLevel(item.level);
        cell.Stars.ShowOnly(material ? 0 : item.evolutionLevel);
        lblNumb?.Text = material ? Phrases.Count(item.numb) : ItemNames.Of(item);
        lblCP?.Text = material ? "" : Lang.Format("combat_power_of", ZTHelper.FormatNumber(item.GetItemCP()));
        _sellItemUI?.SetItemData(item, 0, null);
    }

    /// <summary>On the sell screen a tap marks the stack for sale; elsewhere it opens the item.</summary>
    public void SelectItem()
    {
        if (_sellItemUI != null)
        {
            _sellItemUI.SelectItem();
            return;
        }

        imgNews?.SetActive(false);
        if (curItems != null)
            GameDataManager.GetInstance().listNewItemID.Remove(curItems.counterID);
        if (Selected != null)
            Selected(curItems);
        else if (curItems != null)
            GamePopupController.GetInstance()?.SelectItem(curItems, this);
    }

    public void SellItem() => _sellItemUI?.SellItem();
}
