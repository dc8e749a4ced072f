namespace Quintar.Game.Shell.Maps.Levels;

/// <summary>How the level screens show what a level can give.</summary>
public static class RewardCells
{
    public static void ShowAmount(CellView? cell, int amount)
    {
        if (cell == null)
            return;

        cell.Node.SetActive(amount > 0);
        cell.Footer.Text = ZTHelper.FormatGameMoney(amount);
    }

    public static void ShowRecipe(CellView cell, BonusRecipe recipe)
    {
        var craft = CraftManager.GetInstance().GetCraftModelByID(recipe.recipeID);
        var sprite = craft == null ? null : GamePrefabsManager.GetInstance().GetImageRecipe(craft);
        cell.Show(Grade.Rare, sprite, $"x{recipe.numbRecipe}");
    }

    public static void ShowMaterial(CellView cell, BonusMaterial material)
    {
        var item = GameDataManager.GetInstance().GetItemWithId(material.materialId);
        cell.Show(item == null ? Grade.Plain : (Grade)((int)item.gameItemType + 1), item?.sprItem);
    }

    /// <summary>Shows one slot for each drop, and hides the slots left over.</summary>
    public static void ShowEach<T>(CellView[] slots, List<T> drops, Action<CellView, T> show)
    {
        foreach (var (index, slot) in slots.Index())
        {
            bool used = index < drops.Count;
            slot.Node.SetActive(used);
            if (used)
                show(slot, drops[index]);
        }
    }
}
