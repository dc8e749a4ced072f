/*
 * Builds the thirty day cells, the flying gift and the claim button, and binds them to a
 * DailyGiftController. The cells start blank; the controller fills or hides them when it starts.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>The list calendar: thirty days in a scrolling grid, and the claim button.</summary>
public static class DailyGiftLayout
{
    const int Days = 30;

    public static Node Build()
    {
        var ui = new DailyGiftController();
        var days = Grid(5, 14);
        for (int day = 1; day <= Days; day++)
            days.Add(DayCellLayout.Build($"Day{day}", 150));
        ui.listItemUIObj = days;
        // Kept out of the grid, whose children the controller counts as days: inside it, the flyer
        // would be taken for day 31.
        var flyer = DayCellLayout.Build("Flying", 150).Pinned(Anchor.Center).Hidden();
        ui.bonusItemObj = flyer.Need<DailyBonusItemUI>();
        return Popup(
                Key("daily_gift"),
                Stack(
                    Column(
                        20,
                        Scroller(days, 1000),
                        Row(
                            24,
                            Icon("icons/gift", 90).Ref(out ui.boxPos),
                            Button(Key("claim"), Tone.Go, ui.ClaimAction).Named("Claim").Bind(out ui.btnClaim)
                        )
                    ),
                    flyer
                ),
                width: 1000,
                tone: Tone.Gold
            )
            .Named("PopupDailyGiftList")
            .With(ui, new PopupController());
    }
}
