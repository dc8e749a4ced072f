namespace Quintar.Game.Economy.Gifts;

/// <summary>The seven-day gift: six days in a row of cells and the seventh, larger, beneath.</summary>
public static class Popup7DayBonusLayout
{
    const int Days = 7;

    public static readonly Template<Popup7DayBonusUI> Template = new("Popup7DayGift", Build);

    static Node Build()
    {
        var ui = new Popup7DayBonusUI { dailyGiftAssetData = DailyGiftAssetData.Load() };
        var row = Grid(3, 16);
        Node? seventh = null;
        for (int day = 1; day <= Days; day++)
        {
            var cell = DayCellLayout.Build($"Day{day}", day == Days ? 230 : 170);
            ui.listDailyBonus.Add(cell.Need<DailyBonusItemUI>());
            if (day == Days)
                seventh = cell;
            else
                row.Add(cell);
        }
        // The seventh day is the big one: the layout gives it its picture and name once.
        if (ui.dailyGiftAssetData.GetDailyGiftModel(Days)?.listBonusItem.FirstOrDefault() is { } prize)
        {
            ui.listDailyBonus[^1].SetImageBonusItem(prize);
            ui.listDailyBonus[^1].lblItemName?.Text = RewardLook.Of(prize).Name;
        }
        return Popup(
                Key("seven_day_gift"),
                Column(
                    20,
                    row,
                    seventh!,
                    Button(Key("claim"), Tone.Go, out ui.lblClaim, ui.ClaimAction).Named("Claim")
                ),
                onClose: ui.ClosePopup,
                width: 980,
                tone: Tone.Gold
            )
            .Named("Popup7DayGift")
            .With(ui, new PopupController())
            .Hidden();
    }
}
