using Quintar.Game.Battle.Results;
using Quintar.Game.Online.Rating;

namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>
/// Decides, once a visit to the home screen, which lesson is due, and opens it; with none due it may offer the
/// seven-day gift or ask for a rating instead. One thing a visit, so that nothing stacks over a lesson.
/// </summary>
public sealed class TutorialManagerControl : Behaviour
{
    const int ShopStars = 15;

    /// <summary>The gift is offered from level 5 on, the rating only past level 10.</summary>
    const int GiftLevel = 5;
    const int RatingLevel = 10;

    public PlayerDataModel? _myplayer;
    public Node _canvas = null!;
    public Template upgradeWeapon = null!;
    public Template equipNewWeapon = null!;
    public Template heroInfo = null!;
    public Template unlockShop = null!;
    public Template unlockResearch = null!;

    public static TutorialManagerControl? instance => Shared<TutorialManagerControl>.Value;

    protected override void OnEnabled() => Shared<TutorialManagerControl>.Value = this;

    protected override void OnDisabled()
    {
        if (instance == this)
            Shared<TutorialManagerControl>.Value = null;
    }

    public void CheckTutorial()
    {
        var record = _myplayer = PlayerState.Record;
        int stars = GameStageManager.GetInstance().GetTotalStar();
        bool ready = record.readyTutorial == 1;

        if (ready && record.Tutorial == TutorialSteps.HeroInfo)
            ShowTabHeroInfo();
        else if (ready && record.Tutorial == TutorialSteps.EquipWeapon)
            ShowTabEquipWeapon();
        else if (ready && record.Tutorial == TutorialSteps.UpgradeWeapon)
            ShowTabUpgradeWeapon();
        else if (stars >= ShopStars && Prefs.GetInt(TutorialSteps.UnlockShopKey) == 0)
            Open(unlockShop);
        else if (ready && record.Tutorial == TutorialSteps.UnlockResearch)
            Open(unlockResearch);
        else
            OfferGiftOrRating(record.GetLevelNumber());
    }

    public void ShowTabUpgradeWeapon() => Open(upgradeWeapon);

    public void ShowTabEquipWeapon() => Open(equipNewWeapon);

    public void ShowTabHeroInfo() => Open(heroInfo);

    static void OfferGiftOrRating(int level)
    {
        if (level < GiftLevel)
            return;

        if (Prefs.GetInt(Popup7DayBonusUI.PendingKey) == 1)
            AppShell.Current.ShowPopup7DayGift();
        else if (
            level > RatingLevel
            && Prefs.GetInt(PopupRateGame.RatedKey) == 0
            && Prefs.GetInt(PopupRateGame.LaterKey) == 0
            && Prefs.GetInt(PopupWinController.PlayerHappyKey) == 1
        )
            AppShell.Current.ShowPopupRate();
    }

    void Open(Template lesson) => lesson.Create(_canvas).SetActive(true);
}
