namespace Quintar.Game.Progression.Items;

/// <summary>The cells of an item list by key: made once and reused, and made again if destroyed meanwhile.</summary>
public static class KeyedCells
{
    public static void HideCell(this Dictionary<int, Node> cells, int key)
    {
        if (!cells.TryGetValue(key, out var cell))
            return;

        if (cell.Exists())
            cell.SetActive(false);
        else
            cells.Remove(key);
    }

    /// <param name="make">Makes a new cell, already wired to its list.</param>
    public static Node CellFor(this Dictionary<int, Node> cells, int key, Func<Node> make)
    {
        if (cells.TryGetValue(key, out var cell) && cell.Exists())
            return cell;

        cell = make();
        cell.LocalScale = Vector2.One;
        return cells[key] = cell;
    }
}
