namespace Quintar.Game.Quests.Tutorials.Battle;

/// <summary>
/// The first battle's opening: three texts, Next between them, the enemies' road shown at the second; at the third a
/// hand points at the field, and a tap starts the battle, which was held until then.
/// </summary>
public sealed class TutorialInGameStep1 : Behaviour
{
    const float SlideDelay = 1;

    public readonly string[] listChattext = ["tutorial_1", "tutorial_2", "tutorial_3"];
    public int step;
    public Label lblChatText = null!;
    public Node chatBox = null!;
    public Node chatPos = null!;
    public Node enemyLine = null!;
    public Node hand = null!;
    public Node btnNext = null!;
    public Label langTouchScene = null!;
    public Label langEnemyWay = null!;

    /// <summary>The battle's controllers, held until the opening ends.</summary>
    public Behaviour[] gameController = [];

    /// <summary>Started with the battle.</summary>
    public TutorialController? tutorialController;
    public CastleIngameController _castle = null!;
    public Node _popup = null!;
    public TutorialChat chat = null!;

    protected override void OnStarted()
    {
        enemyLine.SetActive(false);
        hand.SetActive(false);
        langTouchScene.Text = Lang.Text("touch_scene");
        langEnemyWay.Text = Lang.Text("enemy_way");
        chat.SlideIn(delay: SlideDelay);
        lblChatText.Text = Lang.Text(listChattext[step]);
    }

    public void NextAction()
    {
        step++;
        lblChatText.Text = Lang.Text(listChattext[step % listChattext.Length]);
        if (step == 1)
            enemyLine.SetActive(true);
        if (step != 2)
            return;

        hand.SetActive(true);
        TutorialChat.Pulse(hand);
        btnNext.SetActive(false);
    }

    /// <summary>Only once the last text is up: the castle takes its heroes and the battle begins.</summary>
    public void FinishAction()
    {
        if (step != 2)
            return;

        foreach (var controller in gameController)
            controller.Enabled = true;
        _castle.Enabled = true;
        if (tutorialController != null)
            tutorialController.Enabled = true;
        _popup.SetActive(false);
        Node.SetActive(false);
    }
}
