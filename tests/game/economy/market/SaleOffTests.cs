/*
 * Checks which sale pack a player is offered each day, that the choice is saved, and that the
 * switch turns sales off. The constructor enables sales and drops the shared manager, so each test
 * begins with one that has read that setting. Days pass through Reopen, after which the manager is
 * fetched afresh.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Economy.Market;

public sealed class SaleOffTests : SaveTest
{
    static SaleOffManager Sales => SaleOffManager.GetInstance();

    /// <summary>As the shipped remote settings have it.</summary>
    public SaleOffTests()
    {
        Prefs.SetInt("SaleOff", 1);
        Prefs.Save();
        RemoteSettingSaveGame.GetInstance().saleOff = true;
        Shared<SaleOffManager>.Drop();
    }

    [Fact]
    public void ANewUserShortOfCoinsGetsTheFourKindsInTurnDayByDay()
    {
        (Wallet.zoneID, Wallet.money, Wallet.diamond, Wallet.mainHero) = (1, 10_000, 5_000, 1);
        Store.SavePlayerData();
        List<int> offered = [];
        for (int day = 0; day < 5; day++)
        {
            offered.Add(Sales.curSaleOffDBModel!.packID);
            Assert.Equal(15, Sales.curSaleOffDBModel.userType);
            Reopen(daysLater: 1);
        }
        Assert.Equal([300, 302, 308], offered.Take(3));
        // The fourth day's kind has three possible packs, so any of them is accepted; on the fifth
        // day the turn starts again at 300.
        Assert.Contains(offered[3], new[] { 304, 305, 306 });
        Assert.Equal(300, offered[4]);
        // The loop reopens once after its last reading, so Take limits the check to the five days
        // that were read.
        Assert.Equal([1, 2, 3, 4, 5], Sales.listSaleOffDBModel.Take(5).Select(row => row.id));
    }

    [Fact]
    public void ThePackOfTheDayStaysThroughARestartEvenWhenBought()
    {
        var row = Sales.curSaleOffDBModel!;
        (row.buy, row.finish) = (1, 1);
        Sales.SaveSaleOffDBModel(row);
        Reopen();
        // A count of 1 shows that the bought pack's row was reused and no second one was added for
        // the same day.
        Assert.Equal(
            (row.id, row.packID, 1),
            (Sales.curSaleOffDBModel!.id, Sales.curSaleOffDBModel.packID, Sales.listSaleOffDBModel.Count)
        );
    }

    /// <summary>
    /// For main hero 2 the pack changes between zones 5 and 6, from 309 to 312, so the rows sit on
    /// both sides of the limit.
    /// </summary>
    [Theory]
    [InlineData(5, 309)]
    [InlineData(6, 312)]
    public void TheItemPackIsForTheMainHeroAndLegendaryFromZoneSix(int zone, int pack)
    {
        (Wallet.zoneID, Wallet.mainHero) = (zone, 2);
        Assert.Equal(pack, Sales.GetEpicItemWithMainHero());
    }

    [Fact]
    public void SwitchedOffThereIsNoPackAndNoRow()
    {
        // Clears rows that an earlier manager may have written, so an empty table at the end means
        // that none was added with sales off.
        Reopen(() => Store.ds.DeleteAll<PackSaleOffDBModel>());
        RemoteSettingSaveGame.GetInstance().saleOff = false;
        Shared<SaleOffManager>.Drop();
        Assert.Null(Sales.curSaleOffDBModel);
        Assert.Empty(Store.ds.Rows<PackSaleOffDBModel>());
    }
}
