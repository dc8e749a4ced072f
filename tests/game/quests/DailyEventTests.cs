/*
 * Checks how the day's goals are drawn, saved, counted and given a prize rarity, and whether the
 * shipped event data can serve such a draw. NewDay forces a draw: it makes the manager forget,
 * raises the new-day flag and calls CheckDailyEvent, which lowers the flag again. The drawn goals
 * live both in the manager and as EventDBModel rows in the Store, and the two have to agree.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Quests;

public class DailyEventTests : SaveTest
{
    /// <summary>
    /// Asked for on each use, because a reference kept across Forget could be to an outdated
    /// manager.
    /// </summary>
    static DailyEventManager Events => DailyEventManager.GetInstance();

    static void NewDay()
    {
        DailyEventManager.Forget();
        Prefs.SetInt(DailyEventManager.NewDayKey, 1);
        Events.CheckDailyEvent();
    }

    [Fact]
    public void ASaturdayTakesFiveEventsAndNumbersTheirGoals()
    {
        Reopen(daysLater: 3);
        Assert.Equal(DayOfWeek.Saturday, Clock.Now.DayOfWeek);
        NewDay();

        var goals = Events.listDailyEventModel;
        Assert.Equal(5, goals.Select(goal => goal.eventDBModel.eventMainId).Distinct().Count());
        Assert.Equal(Enumerable.Range(1, goals.Count), goals.Select(goal => goal.eventDBModel.id));
        // The second goal, if drawn from event 4, would have the id 2 + 4 * 10 = 42.
        Assert.All(goals, goal => Assert.Equal(goal.eventDBModel.id + goal.eventDBModel.eventMainId * 10, goal.id));
        Assert.Equal(goals.Count, Store.ds.Rows<EventDBModel>().Count);
        Assert.Equal(0, Prefs.GetInt(DailyEventManager.NewDayKey));
    }

    /// <summary>
    /// The roll counts as a percentage against the running totals of the rates, here 50, 80, 95 and
    /// 100: 82 falls in the third band, and 50 still belongs to the first. A roll above the last
    /// total, such as 100 against 95 or 70 against 60, gives null.
    /// </summary>
    [Theory]
    [InlineData(0.82f, new[] { 50f, 30, 15, 5 }, GameItemsType.Epic)]
    [InlineData(0.5f, new[] { 50f, 30, 15, 5 }, GameItemsType.Common)]
    [InlineData(1.0f, new[] { 40f, 30, 20, 5 }, null)]
    [InlineData(0.7f, new[] { 30f, 20, 10, 0 }, null)]
    public void APrizesRarityFollowsTheGoalsChances(float roll, float[] rates, GameItemsType? rarity) =>
        Assert.Equal(rarity, DailyEventManager.RarityOf(roll, rates));

    [Fact]
    public void CampaignWinsReachALevelPassGoal()
    {
        NewDay();
        var goal = new DailyEventModel
        {
            eventDBModel = new EventDBModel
            {
                id = 99,
                eventType = 1,
                eventValue = 2,
            },
        };
        EventCounters.CountCampaignWin();
        goal.CheckEvent();
        // One win of the two needed leaves the status at 0; the second turns it to 1, which means
        // reached.
        Assert.Equal(0, goal.eventDBModel.eventStatus);
        EventCounters.CountCampaignWin();
        goal.CheckEvent();
        Assert.Equal((1, 2), (goal.eventDBModel.eventStatus, goal.eventDBModel.currentValue));
    }

    [Fact]
    public void ASavedGoalThatNoDefinitionKnowsDrawsTheDayAnew()
    {
        NewDay();
        var stale = Store.ds.Rows<EventDBModel>()[0];
        stale.eventMainId = 999;
        Store.ds.Update(stale);

        DailyEventManager.Forget();
        // The new-day flag isn't raised this time, so it is the unknown event id that must cause
        // the new draw.
        Events.CheckDailyEvent();

        Assert.NotEmpty(Events.listDailyEventModel);
        Assert.All(Store.ds.Rows<EventDBModel>(), row => Assert.NotNull(Events.GetEventWithID(row.eventMainId)));
    }

    [Fact]
    public void TheShippedEventsCoverTheWeekendAndEveryRarity()
    {
        var events = Events._listDailyEvent.listDailyEventModel;
        // A Saturday takes five different events, so fewer couldn't fill it.
        Assert.True(events.Count >= 5);
        // Nothing counts a hard level yet, so no goal may ask for one.
        Assert.DoesNotContain(events.SelectMany(e => e.listEventType), g =>
            g.eventType == DailyEventType.HardLevelPass
        );
        var prizes = Events.listPrizeDetail.listPrizeModel;
        Assert.All(Enum.GetValues<GameItemsType>(), rarity => Assert.Contains(prizes, p => p.PrizeRare == rarity));
        Assert.All(prizes.Where(p => p.prizeType == EventPrizeType.coins), p => Assert.True(p.minValue >= 1000));
        Assert.All(prizes.Where(p => p.listItemsNormal.Count > 0), p => Assert.InRange(p.fixValue, 1, 2));
    }
}
