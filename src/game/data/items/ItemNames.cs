namespace Quintar.Game.Data.Items;

/// <summary>
/// What a gun, armour, charm or material is called in the player's language. Its English name in the data is the key of
/// its description, so the name itself has a key of its own, by the item's id.
/// </summary>
public static class ItemNames
{
    public static string Of(ItemModel item) => OfId(item.itemID);

    public static string OfId(int itemID) => Lang.Text(KeyOf(itemID));

    public static string KeyOf(int itemID) => $"item_{itemID}_name";

    /// <summary>What kind of thing it is: a gun, armour, a charm, a material.</summary>
    public static string KindOf(ItemType kind) => Lang.Text($"item_kind_{kind}");

    /// <summary>What kind of gun it is.</summary>
    public static string KindOf(BulletType kind) => Lang.Text($"gun_kind_{kind}");

    /// <summary>A recipe is called after what it makes.</summary>
    public static string Of(CraftModel recipe) => OfId(recipe.itemID);

    public static string PlansOf(CraftModel recipe) => Lang.Format("recipe_plans", Of(recipe));
}
