namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    // Placed in the shell's template, in this child order.
    public Node? popupMoney;
    public Node? popupAlert;
    public Node? popupAlertVideoAds;
    public Node? popupConfirm;
    public Node? popupItemDetail;

    Node? IAppShell.popupConfirm => popupConfirm;

    Node? IAppShell.popupMoney => popupMoney;

    Node? IAppShell.popupItemDetail => popupItemDetail;

    Node? IAppShell.popupEvent => popupEvent;
    public Node? popupNoMoney;
    public Node? popupExchangeGem;
    public Node? popupNoGem;
    public Node? popupClaimItem;
    public Node? popupQuitGame;
    public Node? popupAddMoney;
    public Node? popupStarReward;

    public void ShowAlert(string title, string content)
    {
        Show(popupAlert)?.Need<AlertController>().ShowAlert(title, content);
        popupAlert?.BringToFront();
    }

    /// <summary>Counts how often the player ran out, and says so in the shell's own words.</summary>
    public void ShowAlertNoGem(string title, string content = "") =>
        ShowShortage(popupNoGem, "NoGemCount", title, "alert_no_gem", toFront: false);

    public void ShowAlertNoCoins(string title, string content = "") =>
        ShowShortage(popupNoMoney, "NoCoinsCount", title, "alert_no_coins", toFront: true);

    public void ShowAlertVideoAds() => Show(popupAlertVideoAds)?.Need<AlertAdsController>().ShowPopupAlertAds();

    public void ShowAlertVideoAdsFailed() => popupAlertVideoAds?.Need<AlertAdsController>().ShowErrorLoadingAds();

    public void ClosePopupAlertAds() => popupAlertVideoAds?.Need<PopupController>().ClosePopup();

    /// <summary>The refuse button keeps its own caption, whatever is passed.</summary>
    public void ShowPopupConfirm(
        string title,
        string content,
        string yesCaption,
        Action? yesAction,
        Action? noAction = null,
        string refuseCaption = ""
    )
    {
        if (Show(popupConfirm)?.Need<PopupConfirmController>() is not { } confirm)
            return;

        // A question comes over the popup that asks it, whichever of the shell's popups that is.
        popupConfirm?.BringToFront();
        confirm.ShowPopupConfirm(title, content, yesCaption);
        confirm.SetYesAction(yesAction);
        confirm.SetNoAction(noAction);
    }

    public void ClosePopupConfirm() => popupConfirm.OrNull()?.Get<PopupController>()?.ClosePopup();

    public void ShowPopupQuitGame() => Show(popupQuitGame);

    public void ShowPopupMoney()
    {
        Prefs.Add("NumbOpenShop");
        Prefs.Save();
        Show(popupMoney);
        popupMoney?.BringToFront();
    }

    public void ShowPopupExchangeGem()
    {
        Show(popupExchangeGem);
        Prefs.Add("ShowPopupExchange");
        Prefs.Save();
    }

    void ShowShortage(Node? popup, string counter, string title, string textKey, bool toFront)
    {
        int count = Prefs.Add(counter);
        Prefs.Save();
        Show(popup)?.Need<AlertController>().ShowAlert(title, Lang.Text(textKey));
        if (toFront)
            popup?.BringToFront();
        Services.Analytics.Log(textKey, ("numb", count));
    }

    /// <summary>Opens a popup with its motion and sound, or simply switches on one that has none.</summary>
    public static Node? Show(Node? popup) => PopupController.Present(popup);
}
