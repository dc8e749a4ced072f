/*
 * Wraps a list of items as the root object that ItemsType loads from an item file.
 */
namespace Quintar.Game.Data.Items;

public class ListItemModel
{
    public List<ItemModel> listItemModel = [];
}
