namespace Quintar.Game.Quests.Tutorials.Battle;

/// <summary>
/// One lesson of the first battle, over the held battle: its chat slides up, the heroes stop shooting by themselves,
/// and a hand shows what to do. The tap-to-shoot lesson ends with a tap once it has been up a second; the skill lesson
/// ends with the tap on the skill, which it then fires.
/// </summary>
public sealed class TutorialInGameStep2 : Behaviour
{
    const float SlideSeconds = 0.4f;
    const float FinishAfter = 1;
    const float GestureBeat = 1.2f;
    const float GestureOut = 0.5f;
    const float GesturePause = 0.2f;
    const float GestureBack = 0.3f;

    public Node chatBox = null!;
    public Node chatPos = null!;
    public Node hand = null!;
    public Node? skillPos1;
    public Node? skillPos2;
    public Node? skillGroupObj;

    /// <summary>The skill button that the skill lesson highlights and fires.</summary>
    public SkillHeroInGameUI? skill1;
    public List<MainHeroAuto> mainHeroAuto = [];
    public List<AutoGunShot> alliesAuto = [];
    public Node _popup = null!;
    public TutorialController tutorialController = null!;
    public int tutorialStep;
    public Label? langTutorial;
    public Label? langTouchShoot;
    public bool finish;
    public TutorialChat chat = null!;

    /// <summary>Dims all but the skill, in the skill lesson.</summary>
    public LessonSpotlight? spotlight;

    /// <summary>Puts the skill button over the hero's own, and binds it, before the lesson shows it.</summary>
    public Action? onShown;

    Vector3 handRest;

    /// <summary>Its index among the controller's lessons.</summary>
    int Index => tutorialController.stepsObj.IndexOf(this);

    protected override void OnEnabled()
    {
        finish = false;
        hand.SetActive(false);
        if (mainHeroAuto.Count == 0)
            (mainHeroAuto, alliesAuto) = (Stage.FindAll<MainHeroAuto>(), Stage.FindAll<AutoGunShot>());
        SetAutoShooting(false);
        langTouchShoot?.Text = Lang.Text("touch_shoot");
        onShown?.Invoke();
        chat.SlideIn(ShowHand, delay: 0, SlideSeconds);
        langTutorial?.Text = Lang.Text("tutorial_" + tutorialStep);
    }

    void ShowHand()
    {
        if (skill1 != null && spotlight != null)
            spotlight.Point(skill1.Node);
        else
            hand.SetActive(true);
        handRest = hand.LocalPosition;
        if (skillPos1 != null)
            hand.Position = skillPos1.Position;
        skillGroupObj?.Scaled(1);
        Run(ShowFinish());
    }

    /// <summary>
    /// After a second the lesson may be closed; a hand with two anchors mimes the tap meanwhile, out to the second and
    /// back to where it rested before it went to the first.
    /// </summary>
    public IEnumerator<Wait> ShowFinish()
    {
        yield return Wait.Seconds(FinishAfter);
        finish = true;
        if (skillPos1 == null || skillPos2 == null)
            yield break;

        while (Node.IsActive)
        {
            var rest = handRest;
            hand.TweenMove(skillPos2.Position, GestureOut)
                .Then(() => hand.TweenLocalMove(rest, GestureBack).Delayed(GesturePause));
            yield return Wait.Seconds(GestureBeat);
        }
    }

    /// <summary>The tap that ends the tap-to-shoot lesson, once it has been up a second.</summary>
    public void FinishAction()
    {
        if (!finish)
            return;

        Close();
        tutorialController.FinishStep(Index);
        SetAutoShooting(true);
    }

    /// <summary>The tap on the highlighted skill: the lesson ends at once, and the skill fires if it is ready.</summary>
    public void UsedSkill()
    {
        Close();
        tutorialController.FinishStep(Index);
        skill1?.UsedSkill(1);
        SetAutoShooting(true);
    }

    /// <summary>Hides the lesson and its frame.</summary>
    public void Close()
    {
        if (!Node.IsActive)
            return;

        spotlight?.Clear();
        _popup.SetActive(false);
        Node.SetActive(false);
    }

    void SetAutoShooting(bool on)
    {
        foreach (var auto in mainHeroAuto)
            auto.Enabled = on;
        foreach (var auto in alliesAuto)
            auto.Enabled = on;
    }
}
