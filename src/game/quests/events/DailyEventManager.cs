namespace Quintar.Game.Quests.Events;

/// <summary>
/// The day's event goals: drawn afresh each day, kept one row each, their progress read from today's counters.
/// </summary>
public sealed class DailyEventManager
{
    /// <summary>The settings key the shell raises at a new day.</summary>
    public const string NewDayKey = "DailyEvent";
    const int WeekendCount = 5;
    const int IdPerEvent = 10;

    public DataService ds;
    public ListDailyEventModel _listDailyEvent;
    public ListPrizeDetailModel listPrizeDetail;
    public List<DailyEventModel> listDailyEventModel = [];
    public List<DailyEventModel> listDailyEventTime = [];
    public List<DailyEventModel> listDailyEventLevelPass = [];
    public List<DailyEventModel> listDailyLevelHardPass = [];
    public List<DailyEventModel> listDailyEventKillEnemy = [];
    public List<DailyEventModel> listDailyEventKillBoss = [];
    public Dictionary<int, int> dictPrizeCount = [];

    /// <summary>Goals reached and not yet claimed.</summary>
    public int totalNotifi;

    DailyEventManager(ListDailyEventModel events, ListPrizeDetailModel prizes, DataService store)
    {
        (_listDailyEvent, listPrizeDetail, ds) = (events, prizes, store);
    }

    /// <summary>The shell has flagged a new day, or no set was ever drawn: today's is still to come.</summary>
    public static bool DrawPending =>
        Prefs.GetInt(NewDayKey) == 1 || PlayerManager.GetInstance().ds.Rows<EventDBModel>().Count == 0;

    public static DailyEventManager GetInstance() => Shared<DailyEventManager>.GetOrCreate(Load);

    /// <summary>Starts again from the files and the saved rows, as at a new run.</summary>
    public static void Forget() => Shared<DailyEventManager>.Value = null;

    /// <summary>Reads the goals and the prizes on other threads, for the next <see cref="GetInstance"/> that makes one.</summary>
    public static void ReadAhead()
    {
        var files = GameTextAssets.GetInstance();
        files.GetDailyEvent().ReadAhead<ListDailyEventModel>();
        files.GetListEventPrize().ReadAhead<ListPrizeDetailModel>();
    }

    static DailyEventManager Load()
    {
        var files = GameTextAssets.GetInstance();
        return new DailyEventManager(
            files.GetDailyEvent().Load<ListDailyEventModel>(),
            files.GetListEventPrize().Load<ListPrizeDetailModel>(),
            PlayerManager.GetInstance().ds
        );
    }

    public void CheckDailyEvent()
    {
        if (Prefs.GetInt(NewDayKey) == 1)
            DrawNewSet();
        else if (listDailyEventModel.Count > 0)
            Refresh();
        else
            Rebuild();
    }

    public EventModel? GetEventWithID(int idEvent) => _listDailyEvent.listDailyEventModel.Find(e => e.id == idEvent);

    public EventPrizeModel? GetPrizeWithID(int idPrize) => listPrizeDetail.listPrizeModel.Find(p => p.id == idPrize);

    public EventTypeModel? GetEventTypeWithID(int idEvent, EventModel _event) =>
        _event.listEventType.Find(goal => goal.id == idEvent);

    public void SaveEventDBModel(EventDBModel _eventDBModel)
    {
        try
        {
            int id = _eventDBModel.id;
            if (ds.Rows<EventDBModel>().Count(row => row.id == id) == 1)
                ds.Update(_eventDBModel);
            else
                ds.CreateItem(_eventDBModel);
        }
        catch (Exception)
        {
            // The row in memory keeps its values; the next save tries again.
        }
    }

    /// <summary>The prize of a new goal, by the goal's rarity chances; no prize is drawn twice in a day if it can help it.</summary>
    public EventPrizeModel GetPrizeNewEvent(EventTypeModel eventDBModel)
    {
        if (RarityOf(Rng.Value, Rates(eventDBModel)) is not { } rarity)
            return listPrizeDetail.GetRandomPrize(GameItemsType.Common);

        var prize = Counted(listPrizeDetail.GetRandomPrize(rarity));
        for (int redraw = 0; redraw < PrizeDraws.MaxRedraws && dictPrizeCount[prize.id] >= 2; redraw++)
            prize = Counted(listPrizeDetail.GetRandomPrize(rarity));
        return prize;
    }

    /// <summary>A boss-hunter win's prize, never plain coins or gems; beyond the chances' sum, none.</summary>
    public EventPrizeModel? GetEventPrizeWithPercent(float common, float rare, float epic, float legendary)
    {
        if (RarityOf(Rng.Value, [common, rare, epic, legendary]) is not { } rarity)
            return null;

        var prize = listPrizeDetail.GetRandomPrize(rarity);
        for (int redraw = 0; redraw < PrizeDraws.MaxRedraws && IsMoney(prize); redraw++)
            prize = listPrizeDetail.GetRandomPrize(rarity);
        return prize;
    }

    static bool IsMoney(EventPrizeModel prize) => prize.prizeType is EventPrizeType.coins or EventPrizeType.gem;

    static float[] Rates(EventTypeModel goal) =>
        [goal.commonPrizeRate, goal.rarePrizeRate, goal.epicPrizeRate, goal.legendDaryPrizeRate];

    /// <summary>The rarity whose share of the hundred <paramref name="roll"/> falls in, or none past their sum.</summary>
    public static GameItemsType? RarityOf(float roll, float[] rates)
    {
        float upTo = 0;
        for (int rarity = 0; rarity < rates.Length; rarity++)
        {
            upTo += rates[rarity];
            if (roll <= upTo / 100)
                return (GameItemsType)rarity;
        }
        return null;
    }

    EventPrizeModel Counted(EventPrizeModel prize)
    {
        dictPrizeCount[prize.id] = dictPrizeCount.GetValueOrDefault(prize.id) + 1;
        return prize;
    }

    void DrawNewSet()
    {
        dictPrizeCount.Clear();
        Prefs.SetInt(NewDayKey, 0);
        Prefs.Save();
        totalNotifi = 0;
        ds.DeleteAll<EventDBModel>();
        ClearGoals();

        var day = Clock.Now.DayOfWeek;
        int count = day is DayOfWeek.Saturday or DayOfWeek.Sunday ? WeekendCount : Rng.Range(3, 5);
        var events = _listDailyEvent.listDailyEventModel;
        events.ShuffleMe();
        int rowId = 0;
        foreach (var taken in events.Take(count))
        foreach (var goal in taken.listEventType)
        {
            var row = new EventDBModel
            {
                id = ++rowId,
                eventType = (int)goal.eventType,
                eventMainId = taken.id,
                eventChildId = goal.id,
                eventValue = goal.RequestValue1,
            };
            var prize = GetPrizeNewEvent(goal);
            row.eventPrize = prize.id;
            Add(Goal(taken, goal, row, prize));
            SaveEventDBModel(row);
        }
    }

    void Refresh()
    {
        totalNotifi = 0;
        foreach (var goal in listDailyEventModel)
        {
            goal.CheckEvent();
            CountIfReached(goal);
        }
    }

    void Rebuild()
    {
        dictPrizeCount.Clear();
        ClearGoals();
        totalNotifi = 0;
        var rows = ds.Rows<EventDBModel>();
        // A row that the definitions no longer know (an update removed its event) cannot be shown: draw the day anew.
        if (rows.Count == 0 || rows.Any(row => Resolve(row) == null))
        {
            ClearGoals();
            Prefs.SetInt(NewDayKey, 1);
            Prefs.Save();
            DrawNewSet();
            return;
        }

        foreach (var row in rows)
        {
            var goal = Resolve(row)!;
            goal.CheckEvent();
            Add(goal);
            CountIfReached(goal);
        }
    }

    DailyEventModel? Resolve(EventDBModel row)
    {
        if (GetEventWithID(row.eventMainId) is not { } taken)
            return null;
        if (GetPrizeWithID(row.eventPrize) is not { } prize)
            return null;
        return GetEventTypeWithID(row.eventChildId, taken) is { } goal ? Goal(taken, goal, row, prize) : null;
    }

    static DailyEventModel Goal(EventModel taken, EventTypeModel goal, EventDBModel row, EventPrizeModel prize) =>
        new()
        {
            id = row.id + taken.id * IdPerEvent,
            name = taken.name,
            description = taken.description,
            eventDBModel = row,
            eventPrizeModel = prize,
            eventTypeModel = goal,
        };

    void CountIfReached(DailyEventModel goal)
    {
        if (goal.eventDBModel.eventStatus == 1)
            totalNotifi++;
    }

    void Add(DailyEventModel goal)
    {
        listDailyEventModel.Add(goal);
        ListOf(goal.eventTypeModel.eventType)?.Add(goal);
    }

    public List<DailyEventModel>? ListOf(DailyEventType kind) =>
        kind switch
        {
            DailyEventType.Time => listDailyEventTime,
            DailyEventType.LevelPass => listDailyEventLevelPass,
            DailyEventType.HardLevelPass => listDailyLevelHardPass,
            DailyEventType.KillEnemy => listDailyEventKillEnemy,
            DailyEventType.KillBoss => listDailyEventKillBoss,
            _ => null,
        };

    void ClearGoals()
    {
        listDailyEventModel.Clear();
        foreach (DailyEventType kind in Enum.GetValues<DailyEventType>())
            ListOf(kind)!.Clear();
    }
}
