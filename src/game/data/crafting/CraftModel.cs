namespace Quintar.Game.Data.Crafting;

/// <summary>A recipe.</summary>
public class CraftModel
{
    public string name = "";
    public string description = "";
    public int craftId;
    public List<CraftItem> listCraftItems = [];
    public int numbCraftItem;
    public string spritePath = "";
    public int prevCraftItems;

    /// <summary>The item that it makes.</summary>
    public int itemID;
    public int coinCraft;
    public GameItemsType gameItemType;
    public CharacterType characterType = CharacterType.All;

    // The player's side of it: ever received, copies owned, and whether the materials are at hand.
    public bool isHave;
    public int numbCraft;
    public bool canCraft;

    public Sprite? sprite => string.IsNullOrEmpty(spritePath) ? null : Sprite.Get(spritePath);
}
