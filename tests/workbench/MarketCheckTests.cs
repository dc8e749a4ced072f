/*
 * Breaks the black market, the special offers and the city tax in one copy of the assets, then
 * looks for a problem about each break. Problems are matched by a part of their text, in any
 * order.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Checks;

namespace Quintar.Tests.Workbench;

public sealed class MarketCheckTests : GameTest
{
    [Fact]
    public void TheMarketsRulesNameEachBrokenOffer()
    {
        using var assets = new AssetsCopy();
        assets.Edit<BlackMarketModel>(DataFiles.BlackMarket, market =>
        {
            // The offers are changed by index before RemoveAll runs, as removing entries first
            // could shift the positions.
            var offers = market.listItems;
            (offers[0].gem, offers[0].gemSale) = (5, 5);
            // This is the offer's own id. The removal below goes by items.itemID, the id of what
            // is sold.
            offers[1].itemID = 9001;
            offers[2].sale = 10;
            // Old Bone (610) is the only way to it: gone from the market, a recipe that needs it has no supply.
            offers.RemoveAll(offer => offer.items.itemID == 610);
        });
        // 86400 seconds is exactly one day, the first value that "under a day" must refuse.
        assets.Edit<ListSpecialOfferModel>(DataFiles.SpecialOffers, offers => offers.timeReset = 86400);
        // The file is replaced whole, leaving city 2 alone where three are required.
        assets.Write(CityTaxAssetData.File.Name, """{ "listCityTaxModel": [{ "id": 2 }] }""");

        var problems = CheckVerb.Problems();
        string[] expected =
        [
            "assets/data/BlackMarket.json: offer 601: its gem price after its discount",
            "assets/data/BlackMarket.json: offer 9001: its id must be",
            "assets/data/BlackMarket.json: offer 603: its sale",
            "assets/data/SpecialPack.json: timeReset must be under a day",
            "material 610 is not to be had",
            "assets/data/city-tax.json: the cities must be 1, 2 and 3",
        ];
        Assert.All(expected, start => Assert.Contains(problems, problem => problem.Contains(start)));
    }
}
