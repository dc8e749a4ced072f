/*
 * Covers the help sent during a battle: when a drone may come, what a bird pays and how that is
 * saved. Each test opens a battle without waves, with the clock just past ten, so a mark stored as
 * a time of day has a known age. The drone tests call the help control directly and count the
 * drones in flight.
 */
using Quintar.Game.Heroes.Support.Help;
using Quintar.Tests.Support;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Heroes.Support;

/// <summary>The help of a battle on the middle save, on the driver's day at ten in the morning.</summary>
public sealed class HelpTests : GameTest
{
    /// <summary>How far the clock has run by the time the heroes stand.</summary>
    const double BattleSeconds = 10;

    public HelpTests() => Open(Game, zone: 3, stage: 5, withWaves: false);

    /// <summary>
    /// Inactive nodes are searched too, and Single fails the test unless exactly one control is
    /// found.
    /// </summary>
    static HelpInGameControl Help => Stage.FindAll<HelpInGameControl>(includeInactive: true).Single();

    static int Drones => Stage.FindAll<DroneFlight>().Count;

    [Theory]
    [InlineData("09:55:00", 300)]
    [InlineData("10:05:00", TimeOfDayMarks.LongAgo)]
    [InlineData("nonsense", double.MaxValue)]
    public void AMarkCountsAsTodaysTimeAndOneLaterInTheDayAsLongAgo(string stored, double seconds)
    {
        Prefs.SetString("mark", stored);
        // The range allows for the seconds the battle took to open: 09:55 is between 300 and 310 s
        // ago. Ten seconds are lost in the rounding of double.MaxValue, so the unreadable mark
        // must give exactly that value.
        Assert.InRange(TimeOfDayMarks.SecondsSince("mark"), seconds, seconds + BattleSeconds);
    }

    [Fact]
    public void ACoinsDroneComesOnceABattleAndNotWhileTheCoinsCardShows()
    {
        Help.arrHelpInGameItem[0].Node.SetActive(true);
        Help.CreateHelpCoins(0);
        Assert.Equal(0, Drones);

        Help.arrHelpInGameItem[0].Node.SetActive(false);
        Help.CreateHelpCoins(0);
        // The second call must add nothing: the drone made by the first has used up this battle's
        // turn. The call refused while the card showed did not.
        Help.CreateHelpCoins(0);
        Assert.Equal(1, Drones);
    }

    [Fact]
    public void AnHPDroneWaitsThreeMinutesAfterTheLast()
    {
        // At ten, 09:58 is about 120 s ago, short of the 180 s needed, while 09:56 is about 240 s
        // ago and past it.
        Prefs.SetString(HelpInGameControl.HPKey, "09:58:00");
        Help.CreateHelpHP(50);
        Assert.Equal(0, Drones);
        Prefs.SetString(HelpInGameControl.HPKey, "09:56:00");
        Help.CreateHelpHP(50);
        Assert.Equal(1, Drones);
    }

    [Theory]
    [InlineData(4000, 500, 999)]
    [InlineData(1599, 200, 799)]
    public void ABirdPaysCoinsByTheSquadsWorth(int help, int least, int most)
    {
        // The prize is drawn at random, so fifty draws are held against the bounds, both ends
        // included.
        for (int i = 0; i < 50; i++)
        {
            var (coins, gems, scrap) = BirdSupplyUI.DrawPrize(help, claimsSoFar: 0);
            Assert.InRange(coins, least, most);
            Assert.InRange(gems, 5, 9);
            Assert.InRange(scrap, 50, 199);
        }
    }

    [Fact]
    public void ATappedBirdPaysAndSavesTheWalletWithItsMarkBeforeItsWordsShow()
    {
        var bird = HelpLayout.Bird.Create(new Vector3(0, 2, 0));
        Game.Step();
        var record = PlayerState.Record;
        var (coins, gems, scrap) = (record.money, record.diamond, record.scrap);
        // The tap is given in canvas units, so the bird's place in the world is converted once a
        // step has passed.
        var at = Camera.ToCanvas(bird.Node.Point);
        Play($"tap {at.X:0} {at.Y:0}");
        Game.Step(2);

        Assert.True(record.money > coins && record.diamond > gems && record.scrap > scrap);
        Assert.Equal(record.money, PlayerManager.GetInstance().GetSavePlayerDataModel().money);
        // The claim is counted along with the payment, so a bird cannot be paid for without
        // leaving its mark.
        Assert.Equal(1, Prefs.GetInt(BirdSupplyUI.ClaimsKey, 0));
    }
}
