namespace Quintar.Workbench.Checks.Data;

/// <summary>The calendars have their days, every day a gift, and every chest in the shop a price.</summary>
sealed class GiftCheck : DataCheck
{
    const int CalendarDays = 30;
    const int FirstWeekDays = 7;

    protected override Action[] Rules => [Calendar, FirstWeek, ChestPrices];

    void Calendar() => Days(DataFiles.DailyGift, CalendarDays);

    void FirstWeek() => Days(DataFiles.SevenDayGift, FirstWeekDays);

    void Days(TextAsset file, int count)
    {
        var days = Open<ListDailyGiftModel>(file).listDailyBonusModel;
        Require(days.Count == count, $"it needs {count} days, not {days.Count}");
        RequireIds(days.Select(day => day.day), "day", 1, count);
        foreach (var day in Each(days, "day", day => day.day))
            Require(day.listBonusItem.Count > 0, "the day has no gift");
    }

    /// <summary>A chest that the shop's cells offer is priced in coins or gems, for one and for five.</summary>
    void ChestPrices()
    {
        var boxes = Open<ListTreaSureModelSave>(DataFiles.LootBoxes).listTreaSureModel;
        foreach (var box in Each(boxes, "box", box => box.id))
        {
            if (box.treasurePriceType == TreaSureModel.TreasurePriceType.IAP)
                continue;

            Require(box.x1Coin > 0 || box.x1Gem > 0, "a chest in the shop needs a coin or gem price");
            Require(
                box.x1Gem > 0 ? box.x5Gem > 0 : box.x5Coin > 0,
                "its price for five must be in the same money as its price for one"
            );
        }
    }
}
