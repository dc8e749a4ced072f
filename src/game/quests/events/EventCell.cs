/*
 * Draws one goal and keeps its state in step with play. EventTabUI calls SetEventData, which must
 * come before the progress methods, since they read the row through dailyEventModel. A counted
 * goal is drawn from its row, while a timed one starts CounterTime, which polls the online time.
 * The row's eventStatus runs from 0, in progress, through 1, claimable, to 2, paid: Reached makes
 * the first step for timed goals and ClaimEventAction the second, and both save the row.
 */
namespace Quintar.Game.Quests.Events;

/// <summary>One goal of the day: its progress, its prize, and the button that pays it.</summary>
public sealed partial class EventCell : Behaviour
{
    const float CheckEvery = 20;
    const int BoxIdOffset = 100;

    public Label lblName = null!;
    public Label lblPrizeDes = null!;
    public Label lblPrizeName = null!;
    public Label lblPrizeValue = null!;
    public Label lblStatus = null!;
    public Label lblProgressTime = null!;
    public Label lblProgressOther = null!;
    public Node btnClaim = null!;
    public Node coinsPrize = null!;
    public Node gamePrize = null!;
    public Node raidTicket = null!;
    public Node otherPrize = null!;
    public Node progressTime = null!;
    public Node progressCounter = null!;
    public Image imgBgRare = null!;
    public Image imgCenterBox = null!;
    public Image? imgProgress;

    public DailyEventModel dailyEventModel = null!;
    public Routine? _counterCheckTimer;
    public EventTabUI? _eventTabUI;

    EventDBModel Row => dailyEventModel.eventDBModel;

    /// <summary>What the goal asks, with its count where the player's language puts it.</summary>
    static string GoalText(EventTypeModel goal) =>
        goal.eventType switch
        {
            DailyEventType.Time => Lang.Format("event_goal_minutes", goal.RequestValue1 / 60),
            DailyEventType.LevelPass => Lang.Format("event_goal_wins", goal.RequestValue1),
            DailyEventType.KillEnemy => Lang.Format("event_goal_zombies", goal.RequestValue1),
            DailyEventType.KillBoss when goal.RequestValue1 == 1 => Lang.Text("event_goal_one_boss"),
            DailyEventType.KillBoss => Lang.Format("event_goal_bosses", goal.RequestValue1),
            _ => goal.name,
        };

    public void SetEventData(DailyEventModel goal)
    {
        // Looked up once and kept. In EventPanelLayout the tab sits above the column that holds
        // the cells, so the search has to go further up than the parent.
        _eventTabUI ??= Node.Parent?.Get<EventTabUI>() ?? Node.GetAbove<EventTabUI>();
        imgProgress ??= progressCounter.Children.FirstOrDefault()?.Get<Image>();
        dailyEventModel = goal;

        // GoalText has no phrase for HardLevelPass, so such a goal shows its own name; a time
        // target of 1,800 reads as 30.
        lblName.Text = GoalText(goal.eventTypeModel);
        btnClaim.SetActive(Row.eventStatus == 1);
        lblStatus.Text = Row.eventStatus switch
        {
            2 => Lang.Text("event_status_done"),
            1 => Lang.Text("event_status_finish"),
            _ => Lang.Text("event_status_progress"),
        };
        bool timed = goal.eventTypeModel.eventType == DailyEventType.Time;
        progressTime.SetActive(timed);
        progressCounter.SetActive(!timed);
        if (timed)
            UpdateProgressTime();
        else
            UpdateProgressCounter();
        ShowPrize(goal.eventPrizeModel);
    }

    public void UpdateProgressCounter()
    {
        var kind = dailyEventModel.eventTypeModel.eventType;
        string progress = kind is DailyEventType.LevelPass or DailyEventType.HardLevelPass
            ? "event_progress_levels"
            : "event_progress_kills";
        lblProgressOther.Text = Lang.Format(progress, Row.currentValue, Row.eventValue);
        // The cast keeps the division from dropping the fraction: 3 of 4 fills 0.75. A count past
        // the target stays at 1, and a target of 0 shows a full bar.
        imgProgress?.Fill = Row.eventValue == 0 ? 1 : Math.Clamp((float)Row.currentValue / Row.eventValue, 0, 1);
    }

    public void UpdateProgressTime()
    {
        int online = AppShell.Current.timeOnline;
        lblProgressTime.Text = ZTHelper.FormatMinutes(online);
        // The old routine is stopped first, so that redrawing the cell does not leave two polls
        // running.
        _counterCheckTimer?.Stop();
        _counterCheckTimer = Run(CounterTime());
        Row.currentValue = online;
        if (Row.eventStatus == 0 && Row.currentValue >= Row.eventValue)
            Reached();
    }

    public IEnumerator<Wait> CounterTime()
    {
        while (true)
        {
            // The wait comes first because UpdateProgressTime makes the same check itself when it
            // starts this routine.
            yield return Wait.Seconds(CheckEvery);
            int online = AppShell.Current.timeOnline;
            lblProgressTime.Text = ZTHelper.FormatMinutes(online);
            Row.currentValue = online;
            if (Row.eventStatus == 0 && Row.currentValue >= Row.eventValue)
            {
                Reached();
                yield break;
            }
        }
    }

    public TreaSureModel CreateTreasureBoxPrize(EventPrizeModel _eventPrize)
    {
        var box = new TreaSureModel { normalRare = 100, listItemsNormal = _eventPrize.listItemsNormal };
        // The cast relies on both enums numbering the rarities alike; a rarity outside Common to
        // Legendary leaves treasureType at its default.
        if (_eventPrize.PrizeRare is >= GameItemsType.Common and <= GameItemsType.Legendary)
            box.treasureType = (TreaSureModel.TreasureType)_eventPrize.PrizeRare;
        return box;
    }

    protected override void OnDisabled()
    {
        _counterCheckTimer?.Stop();
        _counterCheckTimer = null;
    }

    /// <summary>A timed goal met while it is on screen.</summary>
    void Reached()
    {
        // Polling can overshoot, so the target itself is stored: 1,215 online against 1,200 is
        // saved as 1,200.
        Row.currentValue = Row.eventValue;
        Row.eventStatus = 1;
        DailyEventManager.GetInstance().SaveEventDBModel(Row);
        lblStatus.Text = "<color=green>Finish</color>";
        btnClaim.SetActive(true);
        if (_eventTabUI != null)
            _eventTabUI.UpgradeNotifi(1);
        // EventButtonUI reads this total for the home screen's badge; the tab keeps its own count.
        DailyEventManager.GetInstance().totalNotifi += 1;
    }
}
