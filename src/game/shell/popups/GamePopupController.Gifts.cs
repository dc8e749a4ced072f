namespace Quintar.Game.Shell.Popups;

// The boxes' and the timed gifts' popups, which economy/boxes opens (BoxPopups).
public sealed partial class GamePopupController
{
    public Node? popupDailyGift;
    public Node? popupOfflineCoins;
}
