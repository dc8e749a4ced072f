namespace Quintar.Game.Economy.Gifts;

/// <summary>The battle tab's gifts: the login calendar, the seven-day gift and the coins earned while away.</summary>
public static class BattleTabGiftsLayout
{
    public static Node Build() =>
        Column(
                20,
                RoundButton("icons/calendar", Key("daily_gift"), () => GamePopupController.GetInstance()?.ShowPopupDailyGift(), Tone.Gold)
                    .Named("DailyGift"),
                RoundButton("icons/gift", Key("seven_day_gift"), () => MainController.GetInstance().ShowPopup7DayGift(), Tone.Go)
                    .Named("SevenDayGift"),
                OfflineCoinsLayout.Widget()
            )
            .Pinned(Anchor.TopLeft, 18, 250)
            .Named("BattleGifts");
}
