/*
 * Points the item picker at the material file, read again on each GetListItemModel call.
 */
namespace Quintar.Game.Data.Items.Authoring;

public class ItemsTypeMaterial : ItemsType
{
    public const string editorItemsOtherPrefsName = "game_item_other_path";

    public override ListItemModel GetListItemModel() => Read(DataFiles.Materials);
}
