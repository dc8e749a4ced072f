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

    /// <summary>Shows one slot for each drop, and hides the slots left over.</summary>
    public static void ShowEach<TSlot, T>(TSlot[] slots, List<T> drops, Action<TSlot, T> show)
        where TSlot : Behaviour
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
