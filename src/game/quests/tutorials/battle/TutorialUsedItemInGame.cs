namespace Quintar.Game.Quests.Tutorials.Battle;

/// <summary>
/// The battle item lesson, made by the castle when an enemy first leaves it below 70 % in the armed battle. It types a
/// word on the medkit and lets only the medkit be pressed, then the same for the radio; the buttons are real items.
/// The medkit moves the tutorial on, so a battle left after it keeps the step. Until then the battle is held: won
/// without the medkit, the stage would have its stars and the lesson would never come again.
/// </summary>
public sealed class TutorialUsedItemInGame : Behaviour
{
    const float RadioAfter = 0.5f;

    public string chatText => Lang.Text("lesson_medkit");
    public string chatText2 => Lang.Text("lesson_radio");
    public Label lblChat = null!;
    public Node chatBox = null!;
    public Node chatPos = null!;
    public Node handUsedMedkit = null!;
    public Node handUsedRadio = null!;
    public Pressable btnUsedMedkit = null!;
    public Pressable btnUsedRadio = null!;

    /// <summary>The lesson's own item bar, shown with the first hand.</summary>
    public Node listSkillObj = null!;
    public TutorialChat chat = null!;
    public LessonSpotlight spotlight = null!;

    protected override void OnStarted()
    {
        Hold(true);
        chat.pace = TypingPace.Brisk;
        chat.afterFade = Node.Destroy;
        chat.SlideIn(() => chat.Type(chatText, handUsedMedkit, then: ShowMedkit, pulse: false));
    }

    void ShowMedkit()
    {
        listSkillObj.SetActive(true);
        TakeTurn(btnUsedMedkit);
        spotlight.Point(btnUsedMedkit.Node, withHand: false);
    }

    public void UsedSkillMedkit()
    {
        if (!btnUsedMedkit.Interactable)
            return;

        btnUsedMedkit.Interactable = false;
        handUsedMedkit.SetActive(false);
        Run(ShowSkillRadio());
        TutorialSteps.SetStep(TutorialSteps.Stars);
        Hold(false);
    }

    static void Hold(bool held)
    {
        if (GamePlayController.instance is not { } battle)
            return;

        if (held && battle.gameStatus == GameStatus.Play)
            battle.gameStatus = GameStatus.Idle;
        else if (!held && battle.gameStatus == GameStatus.Idle)
            battle.gameStatus = GameStatus.Play;
    }

    public IEnumerator<Wait> ShowSkillRadio()
    {
        yield return Wait.Seconds(RadioAfter);
        lblChat.Text = "";
        chat.Type(chatText2, handUsedRadio, then: ShowRadio, pulse: false);
    }

    void ShowRadio()
    {
        TakeTurn(btnUsedRadio);
        spotlight.Point(btnUsedRadio.Node, withHand: false);
    }

    /// <summary>The item whose hand is shown is bright and takes a press.</summary>
    static void TakeTurn(Pressable item)
    {
        item.Interactable = true;
        item.Node.GetAbove<AlphaGroup>()?.Alpha = 1;
    }

    public void UsedSkillRadio()
    {
        if (!btnUsedRadio.Interactable)
            return;

        btnUsedRadio.Interactable = false;
        handUsedRadio.SetActive(false);
        spotlight.Clear();
        chat.FadeOut();
        GamePlayController.instance?.SetTimeScale(1);
    }
}
