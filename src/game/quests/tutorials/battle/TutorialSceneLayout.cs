using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Quests.Tutorials.Battle;

/// <summary>
/// The first battle's lessons, over its battle screen and under its popups: the opening, the frame with the two timed
/// lessons, and Skip. The battle's controllers are held until the opening ends.
/// </summary>
public static class TutorialSceneLayout
{
    public const int Order = 16;
    const float TapLessonStep = 4;
    const float SkillLessonStep = 5;
    const float SkillButtonSize = 88;
    const float LightDim = 0.3f;
    const int RoadArrows = 4;

    /// <summary>
    /// The opening's words and the tap lesson's rest low, over the wall, so that the stage's banner, which is still up
    /// as the tap lesson opens, and the road that the hand points at stay clear.
    /// </summary>
    const float LowChat = 420;

    public static Node Build(BattleParts parts)
    {
        var controller = new TutorialController { _gamePlayController = parts.battle };
        var aim = new SkillIngameController();
        aim.UsedSkill1 += _ => StraightUpShot.Fire(parts.castle);
        var intro = Intro(parts, controller);
        var frame = Stack(TapLesson(controller), SkillLesson(parts, controller, aim))
            .Pinned(Anchor.Fill)
            .Named("LessonFrame")
            .Hidden();
        controller.popupTutorial = frame;
        foreach (var lesson in frame.GetAllBelow<TutorialInGameStep2>(includeInactive: true))
            lesson._popup = frame;
        var skip = Button(Key("skip"), Tone.Gold, controller.SkipTutorial, ButtonSize.Small, "icons/skip")
            .Named("Skip")
            .At(Anchor.TopRight, -24, 190)
            .Hidden();
        controller.btnSkip = skip;

        // Held until the opening's last tap.
        (parts.battle.Enabled, parts.castle.Enabled, controller.Enabled) = (false, false, false);
        return Screen(Order, new Node("LessonAim").With(aim), intro, frame, skip).Named("Tutorial").With(controller);
    }

    /// <summary>Three texts over the held battle: the wall, the enemies' road, and a hand on the field.</summary>
    static Node Intro(BattleParts parts, TutorialController controller)
    {
        var intro = new TutorialInGameStep1 { _castle = parts.castle, tutorialController = controller };
        intro.gameController = [parts.battle];
        var next = intro.btnNext = Button(Key("next"), Tone.Go, intro.NextAction, ButtonSize.Medium).Named("Next");
        Node[] arrows = [.. Enumerable.Range(0, RoadArrows).Select(_ => Icon("icons/arrow-up", 96).Scaled(1, -1))];
        var road = Column(18, [Tag(Key("enemy_way"), Tone.Danger, 34).Ref(out intro.langEnemyWay), .. arrows])
            .At(Anchor.Top, 0, 300)
            .Named("EnemyWay")
            .Ref(out intro.enemyLine);
        var tapHere = Column(
                10,
                LessonOverlayLayout.Hand(),
                Tag(Key("touch_scene"), Tone.Info, 34).Ref(out intro.langTouchScene)
            )
            .At(Anchor.Center, 0, 80)
            .Ref(out intro.hand);
        var body = LessonOverlayLayout.Body(
            out intro.chat,
            out _,
            chatAt: LowChat,
            road,
            tapHere,
            next.At(Anchor.BottomRight, -60, -150)
        );
        (intro.lblChatText, intro.chatBox, intro.chatPos) = (
            intro.chat.lblChat,
            intro.chat.chatBox,
            intro.chat.chatPos
        );
        var popup = Dimmer(LightDim).Named("IntroDim");
        intro._popup = popup;
        return Stack(popup, TapCatcher(intro.FinishAction), body).Pinned(Anchor.Fill).Named("Intro").With(intro);
    }

    /// <summary>The hand mimes a tap on the road; a tap anywhere, after a second, ends it.</summary>
    static Node TapLesson(TutorialController controller)
    {
        var lesson = new TutorialInGameStep2 { tutorialController = controller, tutorialStep = (int)TapLessonStep };
        var from = Stack().Size(10).At(Anchor.Center, 60, -20).Named("TapFrom");
        var to = Stack().Size(10).At(Anchor.Center, 20, -160).Named("TapTo");
        var hand = LessonOverlayLayout.Hand().At(Anchor.Center, 60, -20).Hidden();
        var shootHint = Tag(Key("touch_shoot"), Tone.Info, 34).At(Anchor.Center, 0, 160).Ref(out Label shoot);
        var body = LessonOverlayLayout.Body(out lesson.chat, out _, chatAt: LowChat, from, to, hand, shootHint);
        (lesson.chatBox, lesson.chatPos, lesson.langTutorial) = (
            lesson.chat.chatBox,
            lesson.chat.chatPos,
            lesson.chat.lblChat
        );
        (lesson.hand, lesson.skillPos1, lesson.skillPos2, lesson.langTouchShoot) = (hand, from, to, shoot);
        controller.stepsObj.Add(lesson);
        return Stack(Dimmer(LightDim), TapCatcher(lesson.FinishAction), body)
            .Pinned(Anchor.Fill)
            .Named("TapLesson")
            .With(lesson)
            .Hidden();
    }

    /// <summary>
    /// All is dimmed but a copy of the hero's first skill button, laid over the real one; its tap ends the lesson and
    /// fires the skill straight up.
    /// </summary>
    static Node SkillLesson(BattleParts parts, TutorialController controller, SkillIngameController aim)
    {
        var lesson = new TutorialInGameStep2 { tutorialController = controller, tutorialStep = (int)SkillLessonStep };
        var button = SkillPanelLayout
            .Button(aim, 1, lesson.UsedSkill)
            .Size(SkillButtonSize)
            .Pinned(Anchor.TopLeft)
            .Named("LessonSkill");
        var skill = lesson.skill1 = button.Need<SkillHeroInGameUI>();
        var body = LessonOverlayLayout.Body(out lesson.chat, out lesson.spotlight, chatAt: 1000, button);
        (lesson.chatBox, lesson.chatPos, lesson.langTutorial) = (
            lesson.chat.chatBox,
            lesson.chat.chatPos,
            lesson.chat.lblChat
        );
        lesson.hand = lesson.spotlight.hand;
        lesson.onShown = () => BindSkill(parts.castle, skill);
        controller.stepsObj.Add(lesson);
        return body.Named("SkillLesson").With(lesson).Hidden();
    }

    /// <summary>Over the first skill of the hero's card, bound to the lent hero's first skill and ready at once.</summary>
    static void BindSkill(CastleIngameController castle, SkillHeroInGameUI skill)
    {
        if (castle._skillGroupUI is SkillGroupUI { listSkillHero1IngameControl: [var real, ..] })
            skill.Node.Box.Offset = real.Node.Box.OnCanvas.Center - new Vector2(SkillButtonSize / 2);
        if (castle.trialHero is { skillList: [var first, ..] } hero)
        {
            skill.SetSkillData(first, hero);
            skill.ResetCooldown();
            // The real button beside it shows the level already.
            skill.lblLevel?.Node.Parent?.SetActive(false);
        }
    }

    /// <summary>Takes a tap anywhere that nothing in front of it takes.</summary>
    static Node TapCatcher(Action onTap)
    {
        var press = new Pressable();
        press.Clicked += onTap;
        return Stack().Pinned(Anchor.Fill).Named("TapToContinue").With(press);
    }
}
