namespace Quintar.Game.Data.Events;

/// <summary>Today's counters that the daily events read and that no other screen keeps.</summary>
public static class EventCounters
{
    /// <summary>A campaign battle won: one more level passed today.</summary>
    public static void CountCampaignWin()
    {
        var store = PlayerManager.GetInstance();
        store.gameStatsDBModel.todayLevelPass += 1;
        store.SaveGameStats();
    }
}
