/*
 * Lists the stages that drop one material, reusing a fixed set of cells: SetItemId hides them all,
 * finds the material's stages by its ID, then shows and fills one cell for each stage.
 */
namespace Quintar.Game.Progression.Items;

/// <summary>Where a material drops: the campaign stages that give it, each with play and raid.</summary>
public sealed class MapCollectController : Behaviour
{
    const int FirstMaterialID = 601;

    public MapCollectCell[] listCollectCell = [];
    public ItemModel? curItemModel;

    public void SetItemId(ItemModel items)
    {
        foreach (var cell in listCollectCell)
            cell.Node.SetActive(false);

        curItemModel = items;
        // Entries are counted from the first material ID, so item 603 reads entry 2; an ID outside
        // the list gives no stages and leaves the cells hidden.
        var drops = MapManager.GetInstance().listMaterialDrop.ElementAtOrDefault(items.itemID - FirstMaterialID) ?? [];
        // Zip stops at the shorter side, so stages beyond the number of cells are not shown.
        foreach (var (cell, stage) in listCollectCell.Zip(drops))
        {
            cell.Node.SetActive(true);
            try
            {
                cell.SetLevelData(stage);
            }
            catch (Exception fault) when (fault is not OutOfMemoryException)
            {
                Log.Warn($"A stage that drops {items.name} could not be shown: {fault.Message}");
            }
        }
    }
}
