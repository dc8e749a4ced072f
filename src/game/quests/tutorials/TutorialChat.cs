namespace Quintar.Game.Quests.Tutorials;

/// <summary>
/// What every lesson overlay does the same way: its chat box slides in to its anchor, its texts type out with a click,
/// its hands pulse, and in the end it fades away. The lesson says what to type and what follows each text.
/// </summary>
public sealed class TutorialChat : Behaviour
{
    public const float SlideDelay = 0.2f;
    public const float SlideSeconds = 0.4f;
    const float HandAfter = 0.5f;
    const float PulseScale = 1.15f;
    const float PulseBeat = 0.3f;
    const float FadeSeconds = 1;

    /// <summary>Where the chat box starts, below its place, before it slides in.</summary>
    const float Below = 900;

    public Node chatBox = null!;

    /// <summary>Where the chat box comes to rest.</summary>
    public Node chatPos = null!;
    public Label lblChat = null!;

    /// <summary>On the overlay's root; the fade-out runs on it.</summary>
    public AlphaGroup fader = null!;
    public TypingPace pace = TypingPace.Calm;

    /// <summary>At the end of the fade-out; by default the overlay is switched off.</summary>
    public Action? afterFade;

    /// <summary>Empties the label and moves the chat box from below the screen to its anchor, then goes on.</summary>
    public void SlideIn(Action? then = null, float delay = SlideDelay, float seconds = SlideSeconds)
    {
        lblChat.Text = "";
        fader.Alpha = 1;
        var rest = RestingShift();
        chatBox.LocalPosition = rest - new Vector3(0, Below, 0);
        chatBox.CancelTweens();
        chatBox.TweenLocalMove(rest, seconds).Delayed(delay).Then(() => then?.Invoke());
    }

    /// <summary>The shift from the chat box's laid-out place that puts it on its anchor.</summary>
    Vector3 RestingShift()
    {
        if (chatBox.Parent is not { } parent)
            return default;

        var gap = parent.ToLocal(chatPos.Position.XY()) - parent.ToLocal(chatBox.Position.XY());
        return chatBox.LocalPosition + gap.WithZ();
    }

    /// <summary>Types a text after a delay; at its end shows the hand (after half a second) and goes on.</summary>
    /// <param name="pulse">False leaves the hand still.</param>
    public Routine Type(string text, Node? hand = null, float delay = 0, Action? then = null, bool pulse = true) =>
        Run(ShowTextChat(text, hand, delay, then, pulse));

    /// <summary>
    /// The label shows the text so far, a step of characters at a time, with a click for each step; the first step
    /// shows nothing. A rich-text tag is cut like any other characters while it types.
    /// </summary>
    public IEnumerator<Wait> ShowTextChat(string text, Node? hand, float delay, Action? then, bool pulse = true)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        for (int count = 0; count < text.Length; count += pace.Step)
        {
            // A language applied while it types goes on in the new words.
            text = Lang.Reworded(text);
            lblChat.Text = text[..Math.Min(count, text.Length)];
            SoundManager.GetInstance().PlaySound(SoundManager.Typing, 1);
            yield return Wait.Seconds(pace.Interval);
        }

        lblChat.Text = Lang.Reworded(text);
        if (hand != null)
        {
            yield return Wait.Seconds(HandAfter);
            hand.SetActive(true);
            if (pulse)
                Pulse(hand);
        }

        then?.Invoke();
    }

    /// <summary>The hand grows and shrinks for as long as it is shown.</summary>
    public static void Pulse(Node hand)
    {
        hand.CancelTweens();
        hand.LocalScale = Vector2.One;
        hand.TweenScale(PulseScale, PulseBeat).Looped(Tween.Forever, backAndForth: true);
    }

    /// <summary>Fades the whole overlay out in a second, then switches it off (or does what it was told to).</summary>
    public void FadeOut()
    {
        fader.Interactable = false;
        fader
            .TweenFade(0, FadeSeconds)
            .Then(() =>
            {
                fader.Interactable = true;
                if (afterFade != null)
                    afterFade();
                else
                    Node.SetActive(false);
            });
    }
}
