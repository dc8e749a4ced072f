namespace Quintar.Game.Data.Crafting;

/// <summary>One material line of a recipe.</summary>
public class CraftItem
{
    public string itemsType = "";
    public string itemName = "";
    public string spritePath = "";
    public int itemId;
    public int numbItem;
}
