/*
 * Points the item picker at the armour file, read again on each GetListItemModel call.
 */
namespace Quintar.Game.Data.Items.Authoring;

public class ItemsTypeArmor : ItemsType
{
    public const string editorItemsArcherPrefsName = "game_item_archer_path";

    public override ListItemModel GetListItemModel() => Read(DataFiles.Armours);
}
