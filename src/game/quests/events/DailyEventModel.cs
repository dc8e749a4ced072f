/*
 * Measures a goal against one of today's counters and moves its row from status 0, in progress, to
 * 1, claimable. CheckEvent picks the counter from the row's eventType, and each path ends in
 * CheckEventCounter, which does the comparison and the save. EventCell works on the same row and
 * sets status 2 once the prize is paid.
 */
namespace Quintar.Game.Quests.Events;

/// <summary>A goal of today's events as it is played: its saved row, its definition and its prize.</summary>
public sealed class DailyEventModel
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public EventDBModel eventDBModel { get; set; } = new();
    public EventPrizeModel eventPrizeModel { get; set; } = new();
    public EventTypeModel eventTypeModel { get; set; } = new();

    const int Reached = 1;

    /// <summary>Reads the goal's progress from today's counters; a goal that reaches its target turns claimable.</summary>
    public void CheckEvent()
    {
        var stats = PlayerManager.GetInstance().gameStatsDBModel;
        switch ((DailyEventType)eventDBModel.eventType)
        {
            case DailyEventType.Time:
                CheckEventTime();
                break;
            case DailyEventType.LevelPass:
                CheckEventCounter(stats.todayLevelPass);
                break;
            case DailyEventType.HardLevelPass:
                CheckEventCounter(stats.todayLevelHardPass);
                break;
            case DailyEventType.KillEnemy:
                CheckEventCounter(stats.todayenemyKill);
                break;
            case DailyEventType.KillBoss:
                CheckEventCounter(stats.todayBossKill);
                break;
        }
    }

    public void CheckEventTime() => CheckEventCounter(AppShell.Current.timeOnline);

    public void CheckEventCounter(int value)
    {
        eventDBModel.currentValue = value;
        // A row past status 0 is not reopened by a later check. With a target of 5, a value of 4
        // updates currentValue but saves nothing here, while 5 sets status 1 and saves.
        if (eventDBModel.eventStatus != 0 || value < eventDBModel.eventValue)
            return;

        eventDBModel.eventStatus = Reached;
        DailyEventManager.GetInstance().SaveEventDBModel(eventDBModel);
    }
}
