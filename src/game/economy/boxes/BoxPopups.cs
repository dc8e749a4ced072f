namespace Quintar.Game.Economy.Boxes;

/// <summary>The home screen's ways into the boxes and the timed gifts.</summary>
public static class BoxPopups
{
    /// <summary>A count of 0 only shows the box.</summary>
    public static void ShowPopupLootBoxInfo(
        this GamePopupController popups,
        TreaSureModel box,
        int openCount,
        bool isTutorial
    ) => LootBoxOpening.Open(box, openCount, isTutorial);

    public static void ShowPopupLootBoxFreeInfo(this GamePopupController popups, TreaSureModel box, Behaviour boxView)
    {
        if (boxView is LootBoxItemUI cell)
            LootBoxOpening.OpenFree(box, cell);
    }

    /// <summary>The four-week login calendar.</summary>
    public static void ShowPopupDailyGift(this GamePopupController popups) =>
        popups.Open(ref popups.popupDailyGift, NewDailyGiftLayout.Template);

    public static void ShowPoppupOfflieConInfo(this GamePopupController popups, long bonusCoins, int minutes) =>
        popups
            .Open(ref popups.popupOfflineCoins, OfflineCoinsClaimLayout.Template)
            ?.Need<OfflineCoinsClaim>()
            .SetOfflineCoinData((int)bonusCoins, minutes);
}
