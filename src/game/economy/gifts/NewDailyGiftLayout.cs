/*
 * Builds the four-week calendar and binds it to a NewDailyGiftUI, which browses the weeks and
 * handles the claims. One set of seven cells serves every week. Two cards lie over the calendar,
 * both hidden at first: one for the claimed gifts and one for choosing a rare set. The lists
 * handed to the screen are filled in display order, so a position in them stands for a day, a
 * claimed gift or a set.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>The four-week calendar: a week of seven days, arrows to browse the weeks, and the claim button.</summary>
public static class NewDailyGiftLayout
{
    const int SetCount = 3;

    public static readonly Template<NewDailyGiftUI> Template = new("PopupDailyGift", Build);

    static Node Build()
    {
        var ui = new NewDailyGiftUI
        {
            sprItem = [Sprite.Get("icons/shield"), Sprite.Get("icons/target"), Sprite.Get("icons/sparkle")],
        };
        var week = Grid(4, 16);
        for (int day = 1; day <= NewDailyGiftUI.DaysPerWeek; day++)
        {
            // The week's last day is drawn larger, 200 against 170.
            var cell = DayCellLayout.Build($"Day{day}", day == NewDailyGiftUI.DaysPerWeek ? 200 : 170);
            var dayUI = cell.Need<DailyBonusItemUI>();
            // Day 1 goes in at index 0 and day 7 at index 6, so the order of this loop matters.
            ui.listDailyBonusItem.Add(dayUI);
            week.Add(cell);
            Dress(ui, dayUI, day);
        }
        return Popup(
                Key("daily_gift"),
                Stack(
                    Column(
                        20,
                        Row(
                            20,
                            IconButton("icons/arrow-left", Tone.Info, ui.PrevWeek)
                                .Named("PrevWeek")
                                .Bind(out ui.btnPrevWeek),
                            Heading("", 40).Verbatim().Bind(out ui.lblWeek).Grow(),
                            IconButton("icons/arrow-right", Tone.Info, ui.NextWeek)
                                .Named("NextWeek")
                                .Bind(out ui.btnNextWeek)
                        ),
                        week,
                        Well(
                            Row(
                                16,
                                Figure(null, 170).Bind(out ui.day7Allies),
                                BodyText("", 30).Bind(out ui.lbl7DayWorth).Grow()
                            )
                        ),
                        Button(Key("claim"), Tone.Go, out ui.lblClaim, ui.ClaimDailyGift).Named("Claim")
                    ),
                    Claimed(ui),
                    Chooser(ui)
                ),
                onClose: ui.ClosePopup,
                width: 1000,
                tone: Tone.Gold
            )
            .Named("PopupDailyGift")
            .With(ui, new PopupController(), new HomePopupLink())
            .Hidden();
    }

    /// <summary>
    /// These two figures are used for label text only; changing them here changes what the cell
    /// says, not what is paid.
    /// </summary>
    const int DayFourCoins = 250_000;
    const int DaySixGems = 500;

    /// <summary>Each day's picture; the fourth and sixth days' amounts never change, so the layout writes them.</summary>
    static void Dress(NewDailyGiftUI ui, DailyBonusItemUI day, int number)
    {
        // Day 5 falls to null: its picture is left to the screen, which gets the image as
        // imgRandomItem below.
        string? picture = number switch
        {
            1 or 4 => "icons/coin",
            2 => "icons/shield",
            3 or 7 => "icons/heroes",
            6 => "icons/gem",
            _ => null,
        };
        if (picture != null)
            day.imgItem?.Sprite = picture;
        // Drops the cell's reference, not its background, so the day view can no longer swap that
        // picture by rarity.
        day._imgBG = null;
        if (number == 5)
            ui.imgRandomItem = day.imgItem;
        // No other day's amount is written here; those labels stay blank until something sets
        // them.
        if (number == 4)
            day.SetItemPrize(ZTHelper.FormatNumber(DayFourCoins));
        if (number == 6)
            day.SetItemPrize(ZTHelper.FormatNumber(DaySixGems));
    }

    /// <summary>What was claimed, over the calendar.</summary>
    static Node Claimed(NewDailyGiftUI ui)
    {
        var cells = Row(16);
        // Cells are made once and kept hidden, so there is room for three claimed gifts at most.
        // The screen reaches them by position in listITemBonusUI.
        for (int i = 0; i < 3; i++)
        {
            var cell = BonusItemUILayout.Build($"Claimed{i + 1}", 150);
            ui.listITemBonusUI.Add(cell.Need<BonusItemUI>());
            cells.Add(cell.Hidden());
        }
        // Blocking goes on the card so that taps do not reach the calendar under it. The node is
        // handed over as popupClaim, through which the screen can show it.
        return Card(
                Column(
                    20,
                    Heading(Key("claim"), 40),
                    cells,
                    Button(Key("close"), Tone.Go, ui.CloseClaimed).Named("Done")
                ),
                Tone.Gold
            )
            .Pinned(Anchor.Center)
            .Named("ClaimedGifts")
            .Blocking()
            .Ref(out ui.popupClaim)
            .Hidden();
    }

    /// <summary>The second day's choice of a rare set.</summary>
    static Node Chooser(NewDailyGiftUI ui)
    {
        var sets = Row(20);
        for (int set = 0; set < SetCount; set++)
        {
            // The tap handler needs its own copy. A for loop shares one variable among its
            // lambdas, so capturing set would make every card select 3, one past the last set.
            int index = set;
            sets.Add(
                Stack(
                    Card(Column(8, Icon("icons/shield", 100), Heading($"{set + 1}", 32)), Tone.Info)
                        .Tappable(() => ui.SelectSetItemRare(index))
                        .Named($"Set{set + 1}"),
                    Plate(Sprite.White).Tinted(Palette.Night.WithAlpha(0.55f)).Pinned(Anchor.Fill).Ref(out Node marker)
                )
            );
            // The marker is a dark veil over the whole card, added in the same order as the index
            // given to SelectSetItemRare. The veils are not hidden here, so all three sets start
            // dimmed.
            ui.listImgBg.Add(marker);
        }
        return Card(
                Column(
                    20,
                    BodyText("", 32).Bind(out ui.lblNotesListItemRare),
                    sets,
                    Button(Key("claim"), Tone.Go, out ui.lblClaimItemRare, ui.ClaimSetRare).Named("ClaimSet")
                ),
                Tone.Plain
            )
            .Pinned(Anchor.Center)
            .Named("RareSets")
            .Blocking()
            .Ref(out ui.popupListItemRare)
            .Hidden();
    }
}
