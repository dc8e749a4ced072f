/*
 * Covers the gifts tied to login days and stars: the daily calendar, the seven-day gift and the
 * star bonus. Progress is set in the wallet, Prefs or stage rows before a screen is built, so the
 * screen starts from that state. Claims are then pressed twice or out of turn, and the tests check
 * both the payment and the counter that moves on. The pending flags in Prefs decide whether a
 * day's gift may be taken.
 */
namespace Quintar.Tests.Game.Economy.Gifts;

public sealed class TimedGiftTests : GiftTest
{
    /// <summary>
    /// The calendar repeats after 28 days. Login day 61 is 56 + 5, so it falls on day 5 of week 1;
    /// 200 is 196 + 4, so it falls on day 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(7, 1, 7)]
    [InlineData(8, 2, 1)]
    [InlineData(28, 4, 7)]
    [InlineData(29, 1, 1)]
    [InlineData(56, 4, 7)]
    [InlineData(57, 1, 1)]
    [InlineData(61, 1, 5)]
    [InlineData(200, 1, 4)]
    public void TheCalendarsWeeksGoRound(int loginDay, int week, int day) =>
        Assert.Equal((week, day), NewDailyGiftUI.WeekAndDay(loginDay));

    NewDailyGiftUI Calendar(int loginDay, bool pending = true)
    {
        Wallet.loginDay = loginDay;
        // The pending flag is what allows a claim, so it has to be set before the calendar is
        // created.
        Prefs.SetInt(DailyGiftController.PendingKey, pending ? 1 : 0);
        var calendar = NewDailyGiftLayout.Template.Create(Stage.Add(Screen(0)));
        calendar.Node.SetActive(true);
        Game.Step(2);
        return calendar;
    }

    [Fact]
    public void TheFirstDayOfTheThirdWeekPaysThreeTimesTheDayOneCoinsOnceAndMovesOn()
    {
        int coins = Wallet.money;
        var calendar = Calendar(15);
        calendar.ClaimDailyGift();
        calendar.ClaimDailyGift();
        // Day 15 opens week 3, which pays three times the 20000 of day one. The second press finds
        // the flag cleared, so the login day moves by one only.
        Assert.Equal((coins + 3 * 20000, 16), (Wallet.money, Wallet.loginDay));
        Assert.Equal(0, Prefs.GetInt(DailyGiftController.PendingKey));
    }

    [Fact]
    public void TheFifthDayHasAnItemInEveryRoundOfTheCalendar()
    {
        // Both login days fall on day 5 of week 1, the second in a later round. The count is read
        // anew on each pass, so one more item is expected each time.
        foreach (int loginDay in new[] { 5, 61 })
        {
            int before = Owned(211);
            Wallet.mainHero = 1;
            Calendar(loginDay).ClaimDailyGift();
            Assert.Equal(before + 1, Owned(211));
        }
    }

    [Fact]
    public void TheSecondDayWaitsForAChosenSet()
    {
        var calendar = Calendar(2);
        calendar.ClaimDailyGift();
        Assert.Equal(2, Wallet.loginDay);
        calendar.ClaimSetRare();
        // Neither the ordinary claim nor a set claim without a choice may move the login day. Only
        // after a set is selected do its two items arrive and day 3 begin.
        Assert.Equal(2, Wallet.loginDay);
        calendar.SelectSetItemRare(1);
        calendar.ClaimSetRare();
        Assert.Equal((3, 1, 1), (Wallet.loginDay, Owned(3), Owned(203)));
    }

    [Fact]
    public void WithoutAPendingGiftTheClaimGrantsNothing()
    {
        int coins = Wallet.money;
        Calendar(1, pending: false).ClaimDailyGift();
        Assert.Equal((coins, 1), (Wallet.money, Wallet.loginDay));
    }

    [Fact]
    public void TheSevenDayGiftGivesTheDaysWholeListOnceADay()
    {
        (Wallet.gift7day, Wallet.diamond) = (1, 0);
        Prefs.SetInt(Popup7DayBonusUI.PendingKey, 1);
        MainController.GetInstance().ShowPopup7DayGift();
        Game.Step(2);
        var popup = MainController.GetInstance()._popup7dayGift!.Need<Popup7DayBonusUI>();
        popup.ClaimAction();
        popup.ClaimAction();
        // The reward popup has to be collected and gone before the result is read.
        Play("until ClaimReward/Collect\ntap ClaimReward/Collect\ngone ClaimReward");
        Assert.Equal((2, 50), (Wallet.gift7day, Wallet.diamond));
        Reopen();
        // After the reopening the record is read directly, to show that the new day and the 50
        // gems were saved together.
        Assert.Equal((2, 50), (PlayerState.Record.gift7day, PlayerState.Record.diamond));
    }

    [Theory]
    [InlineData(0, 5, 2000, 20)]
    [InlineData(1, 10, 30000, 10)]
    [InlineData(2, 20, 40000, 20)]
    [InlineData(30, 300, 320000, 300)]
    public void EachStarStepNeedsItsStarsAndPaysMore(int step, int stars, int coins, int gems)
    {
        // Steps are counted from 0, so step 0 asks for 5 stars and step 1 for 10.
        Assert.Equal(stars, BonusStarUI.numbStar[step]);
        Assert.Equal((coins, gems), BonusStarUI.RewardOf(step));
    }

    [Fact]
    public void AStarBonusIsPaidOnceUntilThePanelHasCaughtUp()
    {
        (Wallet.starBonus, Wallet.Tutorial) = (0, 9);
        foreach (int stage in new[] { 1, 2 })
        {
            var row = Stages.GetGameStage(1, stage);
            row.numbStar = 3;
            // The stars must be saved before the panel is built. Two stages at 3 stars make 6,
            // enough for the first step but not for the next.
            Stages.SaveGameStage(row);
        }
        var (coins, gems) = (Wallet.money, Wallet.diamond);
        var panel = Shown<BonusStarUI>(BonusStarLayout.Panel());
        Assert.True(panel.canBonus);
        // Six stars toward a step of five read as the step reached, not as more than it asks.
        Assert.Equal("5/5", panel.lblNumbStar.PlainText);
        panel.ClaimBonus();
        panel.ClaimBonus();
        // The second press pays nothing: the bonus has moved to step 1, which needs 10 stars.
        Assert.Equal((1, coins + 2000, gems + 20), (Wallet.starBonus, Wallet.money, Wallet.diamond));
    }

    /// <summary>The star rewards' counter reads the stars toward the next step to claim, up to that step's stars.</summary>
    [Fact]
    public void TheStarRewardsCountStopsAtTheStepToClaim()
    {
        foreach (int stage in Enumerable.Range(1, 9))
        {
            var row = Stages.GetGameStage(1, stage);
            row.numbStar = 3;
            Stages.SaveGameStage(row);
        }
        int first = StarSteps.All[0].star;
        // Makes sure the total really passes the first step. Without that, the header below would
        // not show that the count is capped.
        Assert.True(StarSteps.TotalStars > first);
        Assert.Equal($"{first}/{first}", StarSteps.Header);
    }
}
