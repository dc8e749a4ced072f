namespace Quintar.Game.Shell.Popups;

// The home screen's ways into the boxes and the timed gifts.
public sealed partial class GamePopupController
{
    public Node? popupDailyGift;
    public Node? popupOfflineCoins;

    /// <summary>A count of 0 only shows the box.</summary>
    public void ShowPopupLootBoxInfo(TreaSureModel box, int openCount, bool isTutorial) =>
        LootBoxOpening.Open(box, openCount, isTutorial);

    public void ShowPopupLootBoxFreeInfo(TreaSureModel box, Behaviour boxView)
    {
        if (boxView is LootBoxItemUI cell)
            LootBoxOpening.OpenFree(box, cell);
    }

    /// <summary>The four-week login calendar.</summary>
    public void ShowPopupDailyGift() => Open(ref popupDailyGift, NewDailyGiftLayout.Template);

    public void ShowPoppupOfflieConInfo(long bonusCoins, int minutes) =>
        Open(ref popupOfflineCoins, OfflineCoinsClaimLayout.Template)
            ?.Need<OfflineCoinsClaim>()
            .SetOfflineCoinData((int)bonusCoins, minutes);
}
