namespace Quintar.Game.Quests.Events;

/// <summary>Where an event's item prize is opened, free of charge.</summary>
public static class EventPrizeBoxes
{
    /// <summary>An event's box prize opens in the loot-box pane, free of charge, like every other prize box.</summary>
    public static void Open(TreaSureModel box, int count) => FeatureShell.Current.OpenLootBox(box, count);
}
