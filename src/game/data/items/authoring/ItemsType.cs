/*
 * Loads one item file and tracks which of its items is picked. A subclass's GetListItemModel
 * passes its file to Read, which replaces the list and refreshes the names and the picked index.
 * GetItemByIndex then turns a row of that list into the picked item.
 */
namespace Quintar.Game.Data.Items.Authoring;

/// <summary>A picker over one item file, for writing recipes. It reads the file afresh, not the running game's lists.</summary>
public abstract class ItemsType
{
    public ItemShortModel? _itemShortModel;
    public ListItemModel _lisItemModel = new();
    public int amount;
    public int curIndex = -1;
    public int prevIndex = -1;
    public List<string> listNamesItems = [];

    public abstract ListItemModel GetListItemModel();

    public override string ToString() => GetType().Name;

    public void SetItemShortModel(ItemShortModel item) => _itemShortModel = item;

    /// <summary>
    /// Returns the same list object each time, so the next call overwrites what an earlier caller
    /// still holds.
    /// </summary>
    public List<string> GetListNameItems()
    {
        listNamesItems.Clear();
        listNamesItems.AddRange(_lisItemModel.listItemModel.Select(item => item.name));
        if (_itemShortModel is not { } picked)
            return listNamesItems;

        // Becomes -1 when the picked id is not in the loaded list.
        curIndex = _lisItemModel.listItemModel.FindIndex(item => item.itemID == picked.itemID);
        amount = picked.CraftItem.numbItem;
        (picked.CraftItem.itemName, picked.CraftItem.spritePath) = (picked.name, picked.spritePath);
        return listNamesItems;
    }

    public ItemShortModel? GetItemByIndex(int index)
    {
        if (_lisItemModel.listItemModel.ElementAtOrDefault(index) is not { } item)
            return null;

        // The picked object is reused, so its CraftItem and spritePath survive a change of item.
        _itemShortModel ??= new();
        _itemShortModel.CopyDataFromItemModel(item);
        return _itemShortModel;
    }

    protected ListItemModel Read(TextAsset file)
    {
        // A missing file or a null result gives an empty list, never null.
        _lisItemModel = (file.Exists ? FileUtils.LoadJsonFileWithtextAsset<ListItemModel>(file) : null) ?? new();
        GetListNameItems();
        return _lisItemModel;
    }
}
