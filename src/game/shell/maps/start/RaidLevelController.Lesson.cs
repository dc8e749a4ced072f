namespace Quintar.Game.Shell.Maps.Start;

/// <summary>The squad lesson: hands point at the squad, then at a hero, then at the finish button.</summary>
public sealed partial class RaidLevelController
{
    const float HandScale = 1.15f;
    const float HandSeconds = 0.3f;

    public Template? tutorialSquad;
    public Node? handChangeteam;
    public Node? handSelectHero;
    public Node? handFinish;
    public ButtonView? btnFinish;
    public Node? btnClose;
    public bool isOnTutorial;

    Node? placedLesson;

    /// <summary>Set once the player presses a squad place during the lesson, before or after its word.</summary>
    bool squadTouched;

    /// <summary>The lesson's own template leads it; without one there is no lesson, and Play stays free.</summary>
    void StartLessonIfDue()
    {
        if (PlayerState.Record.Tutorial != LessonStep || isOnTutorial || tutorialSquad == null)
            return;

        isOnTutorial = true;
        squadTouched = false;
        // The lesson is a canvas of its own over this popup's, so it goes into the scene beside the popup.
        After(LessonDelay, () => placedLesson = tutorialSquad.Create());
    }

    /// <summary>
    /// After the lesson's word. A player who has already gone to the squad is left to finish it: pointing back at the
    /// places would lock Finish and Play again behind a squad that is already chosen.
    /// </summary>
    public void ShowTutorialSquad()
    {
        if (squadTouched)
            return;

        isOnTutorial = true;
        btnFinish?.Interactable = false;
        btnClose?.SetActive(false);
        Point(handChangeteam);
    }

    public void ChangeTeamAction()
    {
        if (!isOnTutorial)
            return;

        squadTouched = true;
        handChangeteam?.SetActive(false);
        Point(handSelectHero);
    }

    public void FinishChangeTeam()
    {
        if (!isOnTutorial)
            return;

        handSelectHero?.SetActive(false);
        Point(handFinish);
        btnFinish?.Interactable = true;
    }

    public void FinishSquad()
    {
        if (!isOnTutorial)
            return;

        handFinish?.SetActive(false);
        isOnTutorial = false;
    }

    /// <summary>A popup closed in the middle of the lesson leaves nothing behind: Play works when it opens again.</summary>
    void EndLesson()
    {
        if (!isOnTutorial)
            return;

        isOnTutorial = false;
        foreach (var hand in (Node?[])[handChangeteam, handSelectHero, handFinish])
            hand?.SetActive(false);
        btnClose?.SetActive(true);
        btnFinish?.Interactable = true;
        placedLesson.OrNull()?.Destroy();
        placedLesson = null;
    }

    static void Point(Node? hand)
    {
        if (hand == null)
            return;

        hand.SetActive(true);
        hand.CancelTweens();
        hand.LocalScale = Vector2.One;
        hand.TweenScale(HandScale, HandSeconds).Looped(backAndForth: true);
    }
}
