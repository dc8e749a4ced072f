namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>
/// The lesson of the second hero: the Heroes tab, the new hero's cell, then a word on skills and on the hero's class
/// while the tab shows them, and a close button once all is said.
/// </summary>
public sealed class TutorialHeroInfo : HomeLesson
{
    const int NewHeroID = 2;
    const float TextDelay = 1;
    const float PointAfterTab = 1;
    const float PassiveAfter = 6;
    const float CloseAfter = 5;

    public string chatText => Lang.Text("lesson_new_survivor_check");
    public string chatText2 => Lang.Text("lesson_select_squirrel");
    public string chatText3 => Lang.Text("lesson_skills_evolve");
    public string chatText4 => Lang.Text("lesson_survivor_class");

    public Node btnClose = null!;

    public static TutorialHeroInfo? instance => Shared<TutorialHeroInfo>.Value;

    protected override void OnStarted()
    {
        Shared<TutorialHeroInfo>.Value = this;
        chat.afterFade = Closed;
        base.OnStarted();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            Shared<TutorialHeroInfo>.Value = null;
    }

    protected override void Begin() =>
        TypeThenPoint(chatText, () => TabButton(GameTabbar.Tabbar.Heroes), SelectHeroTab);

    public void SelectHeroTab()
    {
        ShowTab(GameTabbar.Tabbar.Heroes);
        chat.Type(chatText2, delay: TextDelay);
        Run(ShowHeroInfo());
    }

    /// <summary>The Heroes tab marks the new hero; the spotlight stays on its cell until it is chosen.</summary>
    IEnumerator<Wait> ShowHeroInfo()
    {
        yield return Wait.Seconds(PointAfterTab);
        HeroesTour?.ShowTutorialSelectHero();
        Follow(() => HeroesTour?.handSelectHero, NewHeroCell);
    }

    static Node? NewHeroCell() =>
        HeroesPart<ListHeroUI>(list =>
            list.listMainHero.FirstOrDefault(cell => cell.curHero?.charID == NewHeroID)?.cell.Node
        );

    /// <summary>The Heroes tab calls it once the new hero is chosen.</summary>
    public void ShowHeroSkillInfo()
    {
        StopFollowing();
        chat.Type(chatText3, delay: TextDelay);
        Run(ShowHeroPassive());
    }

    IEnumerator<Wait> ShowHeroPassive()
    {
        yield return Wait.Seconds(PassiveAfter);
        chat.Type(chatText4, delay: TextDelay, then: () => After(CloseAfter, OfferClose));
        if (HeroesTour is { } tour)
            yield return Wait.For(tour.ShowHeroPassive());
    }

    void OfferClose()
    {
        btnClose.SetActive(true);
        // The button itself finishes the lesson; pointing only lights it.
        PointAt(btnClose, () => { });
    }

    /// <summary>The close button.</summary>
    public void FinishShowHeroInfo()
    {
        StopPointing();
        btnClose.SetActive(false);
        chat.FadeOut();
        TutorialSteps.Complete(TutorialSteps.Squad);
    }

    void Closed()
    {
        Node.SetActive(false);
        HeroesTour?.FinishShowHero();
    }
}
