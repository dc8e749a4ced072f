namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    /// <summary>Shows what the caller has just credited; the third amount is stamina.</summary>
    public void ShowPopupAddMoney(
        long coins,
        long gem,
        long stamina,
        long raidticket,
        string vipText,
        string goods = ""
    )
    {
        popupAddMoney?.BringToFront();
        Show(popupAddMoney)?.Need<PopupAddMoneyUI>().SetAddMoney(coins, gem, stamina, raidticket, vipText, goods);
    }
}
