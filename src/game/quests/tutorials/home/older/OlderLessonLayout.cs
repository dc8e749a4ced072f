/*
 * Builds the node tree of each older lesson behind a template. A builder creates the lesson's
 * behaviour first, because the buttons bind to its methods and the out and Ref arguments fill its
 * fields while the nodes are made. Lesson then sets these nodes on the shared chat overlay, adds
 * Skip where wanted and attaches the behaviour. The home hints go another way: they have no chat
 * box and are put straight on a screen.
 */
namespace Quintar.Game.Quests.Tutorials.Home.Older;

/// <summary>
/// The older lessons' overlays: the shared chat box, a Skip button, and each lesson's own hands and copies of the cells
/// it lifts over its screen. The screen that shows one fills in the references to its own controls.
/// </summary>
public static class OlderLessonLayout
{
    const float ChatAt = 560;

    /// <summary>Over the screen's top half, where a lesson points at a list at the foot.</summary>
    const float ChatHigh = 1380;
    /// <summary>
    /// Skip passes it negated: from the right edge, -40 moves the button inwards.
    /// </summary>
    const float SkipInset = 40;

    /// <summary>Each lesson's text number: "tutorial_" and this is its key.</summary>
    public const int EquipHeroText = 10;
    public const int CraftText = 13;
    public const int EquipItemsText = 14;
    public const int TreasureText = 17;
    public const int UpgradeCastleText = 18;
    public const int UnlockQuestText = 19;

    public static readonly Template<TutorialEquipHero> EquipHero = new(nameof(TutorialEquipHero), BuildEquipHero);
    public static readonly Template<TutorialCraft> Craft = new(nameof(TutorialCraft), BuildCraft);
    public static readonly Template<TutorialEquipItems> EquipItems = new(nameof(TutorialEquipItems), BuildEquipItems);
    public static readonly Template<TutorialTreasure> Treasure = new(nameof(TutorialTreasure), BuildTreasure);
    public static readonly Template<TutorialUpgradeCastle> UpgradeCastle = new(
        nameof(TutorialUpgradeCastle),
        BuildUpgradeCastle
    );
    public static readonly Template<TutorialUnlockQuest> UnlockQuest = new(
        nameof(TutorialUnlockQuest),
        BuildUnlockQuest
    );
    public static readonly Template<TutorialHomeUI> HomeUI = new(nameof(TutorialHomeUI), BuildHomeUI);

    static Node BuildEquipHero()
    {
        // OlderLesson reads the number when the overlay is enabled and appends it to its prefix,
        // so 10 shows the text "tutorial_10".
        var lesson = new TutorialEquipHero { tutorialStep = EquipHeroText };
        return Lesson(
            lesson,
            withSkip: false,
            ChatAt,
            Hand(out lesson.handObj),
            Hand(out lesson.handUpgradeSkill),
            Selection().Pinned(Anchor.TopLeft).Size(180).Ref(out lesson.heroSelect).Hidden()
        );
    }

    static Node BuildCraft()
    {
        var lesson = new TutorialCraft { tutorialStep = CraftText };
        var recipe = ItemRecipeLayout.Build().Pinned(Anchor.TopLeft).Ref(out ItemRecipeUI copy).Hidden();
        // The caption starts empty and goes to langCraft, so the lesson has to supply the word.
        var guide = Button(Key("craft"), Tone.Go, out Label caption, lesson.CraftAction)
            .Named("CraftGuide")
            .Pinned(Anchor.TopLeft)
            .Ref(out lesson.btnCraftGuide)
            .Hidden();
        (lesson.itemRecipe, lesson.langCraft) = (copy, caption);
        return Lesson(lesson, withSkip: true, ChatHigh, recipe, guide, Hand(out lesson.handObj));
    }

    static Node BuildEquipItems()
    {
        var lesson = new TutorialEquipItems { tutorialStep = EquipItemsText };
        return Lesson(
            lesson,
            withSkip: true,
            ChatHigh,
            WeaponUICellLayout.Build(170).Pinned(Anchor.TopLeft).Ref(out lesson.itemUI).Hidden(),
            Hand(out lesson.handObj),
            Hand(out lesson.handObj2),
            Hand(out lesson.equipHand),
            Hand(out lesson.upgradeHand)
        );
    }

    static Node BuildTreasure()
    {
        var lesson = new TutorialTreasure { tutorialStep = TreasureText };
        // The copy has its own click action, so a press on it calls the lesson rather than the
        // screen's real box.
        var box = LootBoxItemLayout
            .Build(name: "LessonBox")
            .Pinned(Anchor.TopLeft)
            .Ref(out LootBoxItemUI copy)
            .OnClick(lesson.showLootBoxInfo)
            .Hidden();
        lesson.itemTreasureOpen = copy;
        return Lesson(lesson, withSkip: false, ChatAt, box, Hand(out lesson.handObj), Hand(out lesson.handOpenLootBox));
    }

    static Node BuildUpgradeCastle()
    {
        var lesson = new TutorialUpgradeCastle { tutorialStep = UpgradeCastleText };
        return Lesson(
            lesson,
            withSkip: true,
            ChatAt,
            Hand(out lesson.handObj),
            Hand(out lesson.handSelectAllies),
            Hand(out lesson.handEquipHero)
        );
    }

    static Node BuildUnlockQuest()
    {
        var lesson = new TutorialUnlockQuest { tutorialStep = UnlockQuestText };
        // The caption's key is joined from the same number as the chat text, here "quest19";
        // changing UnlockQuestText changes both.
        var quest = RoundButton("icons/quests", Key("quest" + UnlockQuestText), lesson.FinishShowQuest, Tone.Gold)
            .Named("LessonQuests")
            .Pinned(Anchor.TopLeft, 18, 250)
            .Ref(out lesson.btnQuest)
            .Hidden();
        // The second Pinned replaces the top left corner that Hand gives, so these two hands have
        // a fixed place even if no control is found for them.
        return Lesson(
            lesson,
            withSkip: true,
            ChatAt,
            quest,
            Hand(out lesson.handObj).Pinned(Anchor.Center, 200, 300),
            Hand(out lesson.handObj2).Pinned(Anchor.TopLeft, 80, 330)
        );
    }

    /// <summary>Six hints, each a hand over a tab of the bar or over the map's Play, with the Skip beside them.</summary>
    static Node BuildHomeUI()
    {
        var hints = new TutorialHomeUI();
        float[] tabX = [100, 300, 540, 780, 980];
        // The lesson receives the hints as a plain array, so their order matters: moving an entry
        // changes which hint an index gives. Two entries share the spot at 780 but are separate
        // nodes.
        Node[] spots =
        [
            HintAt(tabX[4]),
            HintAt(tabX[3]),
            HintAt(tabX[1]),
            Hint().Pinned(Anchor.Center, 60, 460),
            HintAt(tabX[3]),
            HintAt(tabX[0]),
        ];
        hints.listTutorialObj = spots;
        return Screen(HomeLesson.Order, [.. spots, Skip(hints.SkipAllTutorial, out hints.btnSkip, out hints.langSkip)])
            .With(hints);
    }

    /// <summary>
    /// Takes x from the left edge and turns it into an offset from the middle, 540: 100 gives -440,
    /// 980 gives 440.
    /// </summary>
    static Node HintAt(float x) => Hint().Pinned(Anchor.Bottom, x - 540, -130);

    /// <summary>
    /// Pulses from the start, unlike Hand, whose pulse OlderLesson.Pulse begins when it shows the
    /// hand.
    /// </summary>
    static Node Hint() => LessonOverlayLayout.Hand().Named("HintHand").Pulsing().Hidden();

    /// <summary>
    /// Without Skip the lesson's btnSkip and langSkip stay null, which OlderLesson.OnEnabled allows
    /// for. The overlay's spotlight is discarded, since these lessons point with hands.
    /// </summary>
    static Node Lesson(OlderLesson lesson, bool withSkip, float chatAt, params Node[] own)
    {
        Node?[] extras =
        [
            .. own,
            withSkip ? Skip(lesson.SkipAllTutorial, out lesson.btnSkip, out lesson.langSkip) : null,
        ];
        return LessonOverlayLayout.Build(HomeLesson.Order, out lesson.chat, out _, chatAt, extras).With(lesson);
    }

    /// <summary>
    /// Starts hidden, and OlderLesson.OnEnabled hides it again each time a lesson comes up, so it
    /// must be switched on after that.
    /// </summary>
    static Node Skip(Action onSkip, out Node? button, out Label? caption)
    {
        var node = Button(Key("skip"), Tone.Plain, out Label label, onSkip, ButtonSize.Small)
            .Named("Skip")
            .Pinned(Anchor.TopRight, -SkipInset, 200)
            .Hidden();
        (button, caption) = (node, label);
        return node;
    }

    /// <summary>
    /// The corner is only a starting place: OlderLesson.PulseOn shifts the hand from there onto a
    /// control, and leaves it there if the control is null.
    /// </summary>
    static Node Hand(out Node? hand)
    {
        var node = LessonOverlayLayout.Hand().Pinned(Anchor.TopLeft).Hidden();
        hand = node;
        return node;
    }
}
