using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Monkey;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Economy.Gifts;

/// <summary>
/// The machine's clock set back a year or on ten years between two visits: every timed gift, box, wheel, offer and
/// tax still counts down from no more than its own wait, and what was away is paid once, within its cap.
/// </summary>
public sealed class ClockShiftTests : GameTest
{
    /// <summary>The longest wait of the game: the three days of a pack offer.</summary>
    const int MostHoursOfAnyWait = 72;

    const int MostHoursAway = 6;

    /// <summary>Each opens from the battle tab or the tab bar, and shows its countdowns.</summary>
    static readonly string[] timedScreens = ["LuckySpin", "CityTax", "DailyGift", "SevenDayGift", "PackBadge", "Shop"];

    public static TheoryData<int> Shifts => [-365, -1, 1, 3650];

    [Theory]
    [MemberData(nameof(Shifts))]
    public void NoWaitIsNegativeOrLongerThanItsOwnAndTimeAwayIsPaidOnce(int days)
    {
        PreparedSaves.Middle();
        Game.Launch();
        ComeHome();
        VisitTimedScreens();

        Game.Close();
        Game.Date = Game.Date.AddDays(days);
        Game.Launch();
        ComeHome();
        CheckCountdowns("home");
        if (Sight.Shows("BattlePage/ClaimOffline"))
        {
            Play("tap BattlePage/ClaimOffline\nuntil PopupOfflineCoins\nwait 1");
            CheckCountdowns("PopupOfflineCoins", mostHours: MostHoursAway);
            Play("tap PopupOfflineCoins/Claim\ngone PopupOfflineCoins\nwait 1\nback\nwait 1");
        }
        VisitTimedScreens();

        Game.Launch();
        ComeHome();
        Assert.False(Sight.Shows("BattlePage/ClaimOffline"), "The time away is offered again.");
    }

    /// <summary>On a new login day the seven-day gift opens by itself: its countdown is checked, and it is closed.</summary>
    void ComeHome()
    {
        Play("until Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap\nwait 2");
        if (!Sight.Shows("Popup7DayGift"))
            return;

        CheckCountdowns("Popup7DayGift");
        Play("tap Popup7DayGift/Close\ngone Popup7DayGift\nwait 1");
    }

    void VisitTimedScreens()
    {
        foreach (string screen in timedScreens)
        {
            Game.Tap(screen);
            Game.Wait(2);
            CheckCountdowns(screen);
            Game.Tap(screen == "Shop" ? "Battle" : "Close");
            Game.Wait(1);
        }
    }

    /// <param name="where">The screen, or only what a popup of that name shows.</param>
    static void CheckCountdowns(string where, int mostHours = MostHoursOfAnyWait)
    {
        var popup = Sight.FindAll(where).FirstOrDefault();
        foreach (var label in Sight.Labels().Where(label => popup == null || label.Node.IsWithin(popup)))
        {
            string text = label.PlainText;
            Assert.False(Countdowns.HasNegative(text), $"{where} counts down from \"{text}\".");
            Assert.All(Countdowns.Hours(text), hours => Assert.True(hours <= mostHours, $"{where} waits \"{text}\"."));
        }
    }
}
