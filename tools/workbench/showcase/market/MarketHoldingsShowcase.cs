/*
 * Shows the wallet, market, goods and city gifts as lines of text, by handing SaveReadout the
 * Lines method, whose values are read only as the lines are enumerated.
 */
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Market;

/// <summary>What the save on disk holds of the market's goods, read afresh, for a drive script to check after a restart.</summary>
sealed class MarketHoldingsShowcase : IShowcase
{
    public IEnumerable<Entry> Entries => [new("market/holdings", Holdings)];

    static void Holdings(Driver game) => SaveReadout.Show(game, Lines, textSize: 30, gap: 12);

    static IEnumerable<string> Lines()
    {
        var wallet = PlayerState.Record;
        yield return $"Coins {wallet.money}, gems {wallet.diamond}, stamina {wallet.stamina}";
        yield return $"Research {wallet.reSearchPoint}, scrap {wallet.scrap}, tickets {wallet.raidTicket}";
        var market = BlackMarketManager.GetInstance();
        yield return $"Market slots {market.blackmarketDBModel.slotExpand}, on show {market.blackmarketDBModel.listItemID}";
        var items = PlayerState.Model.listAllItemsDB.Values;
        // Goes by the ids on offer, each once and in rising order, so the lines keep a steady
        // order. Stock is summed over rows, as one item may have several: rows of 2 and 3 give 5.
        // Items not owned get no line.
        foreach (var id in market.blackMarketModel.listItems.Select(offer => offer.items.itemID).Distinct().Order())
        {
            int owned = items.Where(row => row.id == id).Sum(row => row.numb);
            if (owned > 0)
                yield return $"Item {id}: {owned}";
        }
        foreach (var city in CityTaxManager.GetInstance()._cityTaxSaveData.listCityTaxSave)
            yield return $"City {city.cityID}: {city.todayBonusTime} minutes today, gift {(city.dailyBonus ? "open" : "taken")}";
    }
}
