namespace Quintar.Game.Quests.Tutorials.Home.Older;

/// <summary>
/// What the older lessons share: a text of the player's language shown at once rather than typed, hands that pulse, and
/// a Skip that ends the whole guided start. Each raises the step by one when its part is done.
/// </summary>
public abstract class OlderLesson : Behaviour
{
    public const string TextKeyPrefix = "tutorial_";

    /// <summary>Slides the chat box in and pulses the hands; its label shows the lesson's text.</summary>
    public TutorialChat chat = null!;
    public Label? langSkip;
    public Node? btnSkip;

    /// <summary>The number of the lesson's text key.</summary>
    public int tutorialStep;

    protected static PlayerDataModel Record => PlayerState.Record;

    protected virtual float SlideDelay => TutorialChat.SlideDelay;

    protected override void OnEnabled()
    {
        chat.SlideIn(Shown, SlideDelay);
        langSkip?.Text = Lang.Text("skip");
        btnSkip?.SetActive(false);
        ShowText(TextKeyPrefix + tutorialStep);
        Showing();
    }

    /// <summary>When the lesson comes up, before its chat box has slid in: labels and hands as they start.</summary>
    protected abstract void Showing();

    /// <summary>Once the chat box is in place.</summary>
    protected abstract void Shown();

    protected void ShowText(string key) => chat.lblChat.Text = Lang.Text(key);

    protected static void Pulse(Node? hand)
    {
        if (hand == null)
            return;

        hand.SetActive(true);
        TutorialChat.Pulse(hand);
    }

    /// <summary>Pulses a hand where a control is; without the control the hand stays where its overlay has it.</summary>
    protected static void PulseOn(Node? hand, Node? control)
    {
        if (hand != null && control != null)
            PlaceOnto(hand, control);
        Pulse(hand);
    }

    protected static void Hide(params Node?[] nodes)
    {
        foreach (var node in nodes)
            node?.SetActive(false);
    }

    /// <summary>Puts a node where another is, whatever their parents.</summary>
    protected static void PlaceOnto(Node node, Node target)
    {
        // A hidden node has no place of its own to measure from until it is switched on.
        bool shown = node.ActiveSelf;
        node.SetActive(true);
        node.LocalPosition += ShiftTo(node, target);
        node.SetActive(shown);
    }

    protected static Tween MoveOnto(Node node, Node target, float seconds) =>
        node.TweenLocalMove(node.LocalPosition + ShiftTo(node, target), seconds);

    static Vector3 ShiftTo(Node node, Node target) =>
        node.Parent is { } parent
            ? (parent.ToLocal(target.Position.XY()) - parent.ToLocal(node.Position.XY())).WithZ()
            : default;

    protected static void RaiseStep() => TutorialSteps.Raise();

    protected static void SaveOlderPending(bool pending) => TutorialSteps.OlderLessonPending = pending;

    public virtual void SkipAllTutorial() => EndGuidedStart(Node);

    /// <summary>Skip: the whole guided start is over, from whatever step, and the overlay goes.</summary>
    public static void EndGuidedStart(Node overlay)
    {
        Prefs.SetInt(TutorialSteps.ShowMapTutorialKey, 0);
        Record.Tutorial = TutorialSteps.Done;
        overlay.SetActive(false);
        PlayerManager.GetInstance().SavePlayerData();
        SaveOlderPending(false);
    }
}
