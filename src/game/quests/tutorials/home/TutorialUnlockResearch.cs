namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>
/// After the last level of zone 3: research is open. The lesson leads to the Castle tab and leaves the research page
/// to point at a perk; buying it ends the guided start.
/// </summary>
public sealed class TutorialUnlockResearch : HomeLesson
{
    const float TextAfterTab = 1;
    const float PointAfterText = 2;
    const float FadeAfterPoint = 1;

    public string chatText => Lang.Text("lesson_research_unlocked");
    public string chatText1 => Lang.Text("lesson_research_points");

    protected override void Begin() =>
        TypeThenPoint(chatText, () => TabButton(GameTabbar.Tabbar.Upgrade), SelectResearchTab);

    public void SelectResearchTab()
    {
        ShowTab(GameTabbar.Tabbar.Upgrade);
        StopPointing();
        Run(ShowResearchPark());
    }

    IEnumerator<Wait> ShowResearchPark()
    {
        yield return Wait.Seconds(TextAfterTab);
        yield return Wait.For(chat.Type(chatText1));
        yield return Wait.Seconds(PointAfterText);
        HomeController
            .instance?.OnPage<ResearchHomeTabControl>(HomeController.instance.upgradeTab)
            ?.ShowTutorialResearchPeak();
        yield return Wait.Seconds(FadeAfterPoint);
        chat.FadeOut();
    }
}
