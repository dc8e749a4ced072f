namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>Once fifteen stars are won: the shop is open, and the lesson points at its tab once.</summary>
public sealed class TutorialUnlockShop : HomeLesson
{
    public string chatText => Lang.Text("lesson_shop_unlocked");

    protected override void Begin() => TypeThenPoint(chatText, () => TabButton(GameTabbar.Tabbar.Shop), SelectShopTab);

    public void SelectShopTab()
    {
        ShowTab(GameTabbar.Tabbar.Shop);
        StopPointing();
        chat.FadeOut();
        Prefs.SetInt(TutorialSteps.UnlockShopKey, 1);
        Prefs.Save();
    }
}
