/*
 * Points the item picker at the artifact file, read again on each GetListItemModel call.
 */
namespace Quintar.Game.Data.Items.Authoring;

public class ItemsTypeArtifact : ItemsType
{
    public const string editorItemsMagicPrefsName = "game_item_magic_path";

    public override ListItemModel GetListItemModel() => Read(DataFiles.Artifacts);
}
