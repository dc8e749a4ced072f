namespace Quintar.Game.Economy.Gifts;

/// <summary>The battle tab's gifts: the login calendar and the seven-day gift under the ranks, the coins earned while
/// away beside the play button.</summary>
public static class BattleTabGiftsLayout
{
    public static Node Build() =>
        Stack(
                Column(
                        20,
                        RoundButton(
                                "icons/calendar",
                                Key("daily_gift"),
                                () => GamePopupController.GetInstance()?.ShowPopupDailyGift(),
                                Tone.Gold
                            )
                            .Named("DailyGift"),
                        RoundButton(
                                "icons/gift",
                                Key("seven_day_gift"),
                                () => MainController.GetInstance().ShowPopup7DayGift(),
                                Tone.Go
                            )
                            .Named("SevenDayGift")
                    )
                    .Pinned(Anchor.TopRight, -18, 440),
                OfflineCoinsLayout.Widget().Pinned(Anchor.BottomLeft, 14, -40)
            )
            .Fill()
            .Named("BattleGifts");
}
