namespace Quintar.Game.Quests.Tutorials.Home.Older;

/// <summary>The older quest lesson on the map: the hand leads to the quest menu, and showing it sets step 4.</summary>
public sealed class TutorialUnlockQuest : OlderLesson
{
    const float LateSlide = 0.4f;
    const float HandDelay = 0.4f;
    const float HandSeconds = 0.4f;
    const int QuestsShownStep = 4;

    public Node? handObj;
    public Node? handObj2;

    /// <summary>The lesson's own quest menu button.</summary>
    public Node? btnQuest;
    public MapController? mapController;
    public Label? langQuest;

    protected override float SlideDelay => LateSlide;

    protected override void Showing()
    {
        Hide(handObj, handObj2, btnQuest, btnSkip);
        langQuest?.Text = Lang.Text("quest" + tutorialStep);
    }

    protected override void Shown()
    {
        Pulse(handObj);
        mapController?.HideAllTutorial();
        btnSkip?.SetActive(true);
    }

    public void ShowMenu()
    {
        if (handObj == null || handObj2 == null)
            return;

        handObj.CancelTweens();
        handObj
            .TweenLocalMove(handObj2.LocalPosition, HandSeconds)
            .Delayed(HandDelay)
            .Then(() =>
            {
                btnQuest?.SetActive(true);
                btnQuest?.GetBelow<Label>()?.Node.SetActive(false);
                Pulse(handObj2);
                handObj.SetActive(false);
            });
    }

    public void FinishShowQuest()
    {
        Node.SetActive(false);
        Record.Tutorial = QuestsShownStep;
        Prefs.SetInt(TutorialSteps.ShowMapTutorialKey, 1);
        PlayerManager.GetInstance().SavePlayerData();
        mapController?.ReloadTutorial();
        SaveOlderPending(false);
    }

    /// <summary>The map lesson holds the tab bar; skipping it lets the bar go.</summary>
    public override void SkipAllTutorial()
    {
        base.SkipAllTutorial();
        if (HomeController.instance?._tabbar is { } bar)
            bar.canChangeTab = true;
    }
}
