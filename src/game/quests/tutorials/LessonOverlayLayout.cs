namespace Quintar.Game.Quests.Tutorials;

/// <summary>
/// The pieces that every lesson overlay is made of: its canvas, the spotlight that dims all but one control, and the
/// chat box in which the warden speaks.
/// </summary>
public static class LessonOverlayLayout
{
    public const float HandWidth = 120;
    public const float HandHeight = 144;
    const float ShadeOpacity = 0.78f;
    const float BubbleWidth = 760;
    const float PortraitSize = 210;
    const float ButtonUnderWords = 24;

    /// <summary>
    /// A whole lesson: its canvas over the screens it teaches, the spotlight, and the chat box resting at an anchor.
    /// </summary>
    /// <param name="order">Above the canvases of the controls it points at.</param>
    /// <param name="chatAt">Where the chat box rests, from the bottom of the screen.</param>
    /// <param name="extras">The lesson's own buttons and hands, over the rest.</param>
    public static Node Build(
        int order,
        out TutorialChat chat,
        out LessonSpotlight spotlight,
        float chatAt = 560,
        params IEnumerable<Node?> extras
    ) => Screen(order, Body(out chat, out spotlight, chatAt, extras));

    /// <summary>A lesson with a button under its words, which goes with them wherever they rest, however many lines they take.</summary>
    public static Node Build(
        int order,
        out TutorialChat chat,
        out LessonSpotlight spotlight,
        float chatAt,
        Node underWords
    ) => Screen(order, Body(out chat, out spotlight, chatAt, [], underWords));

    /// <summary>The same lesson without a canvas of its own, for a template that goes under one.</summary>
    public static Node Body(
        out TutorialChat chat,
        out LessonSpotlight spotlight,
        float chatAt = 560,
        params IEnumerable<Node?> extras
    ) => Body(out chat, out spotlight, chatAt, extras, underWords: null);

    static Node Body(
        out TutorialChat chat,
        out LessonSpotlight spotlight,
        float chatAt,
        IEnumerable<Node?> extras,
        Node? underWords
    )
    {
        chat = new TutorialChat();
        var anchor = Stack().Size(BubbleWidth + PortraitSize, 10).Pinned(Anchor.Bottom, 0, -chatAt);
        chat.chatPos = anchor;
        var words = ChatBox(out chat.lblChat);
        Node?[] pieces =
        [
            Spotlight().Ref(out spotlight).Hidden(),
            anchor,
            (underWords == null ? words : Column(ButtonUnderWords, words, underWords))
                .Ref(out chat.chatBox)
                .Pinned(Anchor.Bottom, 0, -chatAt),
            .. extras,
        ];
        return Stack(pieces).Pinned(Anchor.Fill).Named("Lesson").With(chat, chat.fader = new AlphaGroup());
    }

    /// <summary>
    /// The warden beside a speech bubble, which the lesson types into. A press on it stops there, so that tapping the
    /// words presses nothing hidden behind them.
    /// </summary>
    public static Node ChatBox(out Label text) =>
        Row(
                -24,
                Avatar("portraits/warden", size: PortraitSize),
                Bubble("", Align.Start, BubbleWidth).AtLeast(BubbleWidth, 170).Ref(out text).Named("ChatText")
            )
            .Aligned(Align.End)
            .Blocking()
            .Named("Chat");

    /// <summary>Covers the whole screen and stops every press outside its hole.</summary>
    public static Node Spotlight()
    {
        var light = new LessonSpotlight();
        return Stack(
                Shade().Named("ShadeTop").Ref(out light.top),
                Shade().Ref(out light.bottom),
                Shade().Ref(out light.left),
                Shade().Ref(out light.right),
                Plate("kit/selection").Pinned(Anchor.TopLeft).Ref(out light.rim),
                Hand().Pinned(Anchor.TopLeft).Ref(out light.hand)
            )
            .Pinned(Anchor.Fill)
            .Blocking()
            .Named("Spotlight")
            .With(light);
    }

    /// <summary>The pointing hand of every lesson; its fingertip is near its top left. The picture inside pulses.</summary>
    public static Node Hand() =>
        Stack(Picture("icons/hand").Size(HandWidth, HandHeight))
            .Size(HandWidth, HandHeight)
            .Named("LessonHand")
            .With(new Hint { MayLieOnWords = true });

    static Node Shade() =>
        Plate(Sprite.White).Tinted(Palette.Night.WithAlpha(ShadeOpacity)).Pinned(Anchor.TopLeft).Hidden();
}
