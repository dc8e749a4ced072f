namespace Quintar.Game.Economy.Gifts;

/// <summary>The battle tab's gifts: the login calendar and the seven-day gift beside the map, the coins earned while
/// away beside the play button.</summary>
public static class BattleTabGiftsLayout
{
    public static Node DailyGift() =>
        RoundButton(
                "icons/calendar",
                Key("daily_gift"),
                () => GamePopupController.GetInstance()?.ShowPopupDailyGift(),
                Tone.Gold
            )
            .Named("DailyGift");

    public static Node SevenDayGift() =>
        RoundButton("icons/gift", Key("seven_day_gift"), () => AppShell.Current.ShowPopup7DayGift(), Tone.Go)
            .Named("SevenDayGift")
            .With(new SevenDayGiftButton());

    public static Node OfflineCoins() => OfflineCoinsLayout.Widget().Pinned(Anchor.BottomLeft, 14, -40);
}
