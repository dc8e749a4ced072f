namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>Once fifteen stars are won: the shop is open, and the lesson points at its tab once.</summary>
public sealed class TutorialUnlockShop : HomeLesson
{
    public readonly string chatText = "The store has been unlocked, you can find the best items here.";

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
