/*
 * Answers the home screen's buttons and badges. Most handlers pass straight to MainController for
 * a popup, or wait a moment and ask GamePopupController; the event and boss buttons first compare
 * the player's current stage id with a fixed level.
 */
namespace Quintar.Game.Shell.Home;

public sealed partial class HomeController
{
    const float PopupDelay = 0.25f;
    const int EventLevel = 10;
    const int BossHunterLevel = 20;
    const string BossScene = "BossScene";

    static int GlobalLevel => PlayerManager.GetInstance().GetCurrentStageId();

    public void ShowPopup7DayGift() => MainController.GetInstance().ShowPopup7DayGift();

    /// <summary>
    /// The popup controller is looked up when the delay ends, not at the call, and the popup is
    /// skipped if there is none then.
    /// </summary>
    public void ShowPopupDailyGift() =>
        After(PopupDelay, () => GamePopupController.GetInstance()?.ShowPopupDailyGift());

    public void ShowTutorial() =>
        After(PopupDelay, () => GamePopupController.GetInstance()?.ShowPopupTutorialEquipHero());

    public void ShowPopupVip()
    {
        // Levels 0 and 1 both count as not subscribed: they get the offer, and only that path is
        // logged.
        if (PlayerState.Record.vipLevel > 1)
        {
            MainController.GetInstance().ShowPopupDetailSubscribe();
            return;
        }

        Services.Analytics.Log("vip_pack_acvite");
        MainController.GetInstance().ShowPopupSubscribe();
    }

    public void ShowNotifiVipUser(bool show) => notifiVipUser?.SetActive(show);

    public void ShowNotifiLuckySpin(bool show)
    {
        notifiFreeSpin?.SetActive(show);
        notifiFreeSpinCount?.Text = $"{Prefs.GetInt("FreeSpin")}";
    }

    /// <summary>Grants and the crafting screen call it; the craft badge follows the item events instead.</summary>
    public void CheckNotifiCraftITem() { }

    public void EventAction()
    {
        // The bound is inclusive: level 10 opens the events, level 9 gets the alert.
        if (GlobalLevel >= EventLevel)
            MainController.GetInstance().ShowPopupEvent();
        else
            MainController.GetInstance().ShowAlert("", Lang.Format("event_locked_level", EventLevel));
    }

    public void BossHunterAction()
    {
        if (GlobalLevel >= BossHunterLevel)
            GotoScene(BossScene);
    }

    public void ShowShopGemAction()
    {
        SelectTab(GameTabbar.Tabbar.Shop);
        // The page is already chosen above, so the bar only follows: ChangeTab does not call
        // ShowTab, ignores canChangeTab and stores Shop as the last tab.
        _tabbar?.ChangeTab(GameTabbar.Tabbar.Shop);
        OnPage<TabShopController>(shopTab)?.ScrollToGem();
    }
}
