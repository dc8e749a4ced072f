namespace Quintar.Game.Data.Items.Authoring;

/// <summary>An item as it is picked for a line of a recipe.</summary>
public class ItemShortModel
{
    public string name = "";
    public string description = "";
    public int itemID;
    public string spritePath = "";
    public string itemsType = "";
    public CraftItem CraftItem = new();

    public Sprite sprite => Sprite.Get(spritePath);

    public void CopyDataFromItemModel(ItemModel item) =>
        (name, description, itemID) = (item.name, item.description, item.itemID);
}
