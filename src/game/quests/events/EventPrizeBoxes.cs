namespace Quintar.Game.Quests.Events;

/// <summary>Where an event's item prize is opened, free of charge.</summary>
public static class EventPrizeBoxes
{
    /// <summary>
    /// Opens the boxes and grants what is in them. Until the loot-box popup can present them, they are drawn and
    /// granted here, the same draw the popup makes.
    /// </summary>
    public static void Open(TreaSureModel box, int count)
    {
        var rewards = GameItemManager.GetInstance();
        for (int i = 0; i < count; i++)
            rewards.ClaimTreasureItem(box.GetItemLootBox());
    }
}
