/*
 * Points the item picker at the weapon file, read again on each GetListItemModel call.
 */
namespace Quintar.Game.Data.Items.Authoring;

public class ItemsTypeWeapon : ItemsType
{
    public const string editorItemsKnightPrefsName = "game_item_knight_path";

    public override ListItemModel GetListItemModel() => Read(DataFiles.Weapons);
}
