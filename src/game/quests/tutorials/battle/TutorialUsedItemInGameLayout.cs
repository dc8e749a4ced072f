namespace Quintar.Game.Quests.Tutorials.Battle;

/// <summary>The battle item lesson: the warden's word, and a bar of its own with a working medkit and radio.</summary>
public static class TutorialUsedItemInGameLayout
{
    const float BarTop = 420;
    const float BarEdge = 44;
    const float WaitingAlpha = 0.45f;

    public static readonly Template<TutorialUsedItemInGame> Template = new("ItemLesson", Build);

    static Node Build()
    {
        var lesson = new TutorialUsedItemInGame();
        var manager = InGameSkillManager.GetInstance() ?? new InGameSkillManager();
        var medkit = Item(
            manager,
            InGameSkillManager.Heal,
            lesson.UsedSkillMedkit,
            out lesson.btnUsedMedkit,
            out lesson.handUsedMedkit
        );
        var radio = Item(
            manager,
            InGameSkillManager.Nuclear,
            lesson.UsedSkillRadio,
            out lesson.btnUsedRadio,
            out lesson.handUsedRadio
        );
        var bar = Column(24, medkit, radio)
            .At(Anchor.TopRight, -BarEdge, BarTop)
            .Named("LessonItems")
            .Ref(out lesson.listSkillObj)
            .Hidden();
        var body = LessonOverlayLayout.Body(out lesson.chat, out lesson.spotlight, chatAt: 760, bar);
        (lesson.lblChat, lesson.chatBox, lesson.chatPos) = (
            lesson.chat.lblChat,
            lesson.chat.chatBox,
            lesson.chat.chatPos
        );
        return body.Named("ItemLesson").With(lesson);
    }

    /// <summary>A real item button that also tells the lesson; it takes no press until its hand is shown.</summary>
    static Node Item(InGameSkillManager manager, int skillID, Action onUsed, out Pressable press, out Node hand)
    {
        var button = ConsumableBarLayout.ItemButton(manager, skillID, out _);
        press = button.GetBelow<Pressable>()!;
        press.Interactable = false;
        press.Clicked += onUsed;
        // Faint until its turn.
        return Stack(button, LessonOverlayLayout.Hand().Pinned(Anchor.BottomLeft, -70, 110).Ref(out hand).Hidden())
            .With(new AlphaGroup { Alpha = WaitingAlpha });
    }
}
