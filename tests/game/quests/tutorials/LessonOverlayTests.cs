/*
 * Checks the two parts of the lesson overlay: a chat that types its text and a spotlight that lets
 * one control be pressed. The constructor builds both on one overlay and records the names of
 * played sounds, which the typing tests count. The chat reports its end through a callback, so
 * tests watch a flag while they step the game. The spotlight is tested by tapping two buttons on
 * another screen.
 */
using Quintar.Game.Quests.Tutorials;
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Quests.Tutorials;

public sealed class LessonOverlayTests : GameTest
{
    readonly List<string> clicks = [];
    readonly TutorialChat chat;
    readonly LessonSpotlight spotlight;

    public LessonOverlayTests()
    {
        Mixer.Current.Played += (name, _) => clicks.Add(name);
        Stage.Add(LessonOverlayLayout.Build(50, out chat, out spotlight));
        Game.Step();
    }

    /// <summary>
    /// Calm types five characters a step and Brisk three, so the seven letters of "Weapons" take 2
    /// steps (5, 7) or 3 (3, 6, 7).
    /// </summary>
    public static TheoryData<string, bool, string[], int> Typings =>
        new()
        {
            { "Weapons", true, ["", "Weapo", "Weapons"], 2 },
            { "Weapons", false, ["", "Wea", "Weapon", "Weapons"], 3 },
        };

    [Theory, MemberData(nameof(Typings))]
    public void TextsTypeAStepOfCharactersAtATimeWithAClickForEachStep(
        string text,
        bool calm,
        string[] steps,
        int sounds
    )
    {
        chat.pace = calm ? TypingPace.Calm : TypingPace.Brisk;
        bool ended = false;
        var shown = new List<string>();
        chat.Type(text, then: () => ended = true);
        // The cap of 200 frames turns a text that never ends into a failed assertion instead of an
        // endless loop.
        for (int frame = 0; frame < 200 && !ended; frame++)
        {
            if (shown.Count == 0 || shown[^1] != chat.lblChat.PlainText)
                shown.Add(chat.lblChat.PlainText);
            Game.Step();
        }

        shown.Add(chat.lblChat.PlainText);
        Assert.True(ended);
        Assert.Equal(steps, shown.Distinct());
        Assert.Equal(sounds, clicks.Count(name => name == SoundManager.Typing));
    }

    [Fact]
    public void AnEmptyTextGoesOnAtOnceWithoutASound()
    {
        bool ended = false;
        chat.Type("", then: () => ended = true);
        Assert.True(ended);
        Assert.Empty(clicks);
    }

    [Fact]
    public void TheHandComesHalfASecondAfterTheTextAndTheLessonGoesOnWithIt()
    {
        var hand = Stage.Add(Screen(5, LessonOverlayLayout.Hand())).Children[0].Hidden();
        bool ended = false;
        chat.Type("Go", hand, then: () => ended = true);
        // 0.3 s falls before the hand's half second, and the 0.7 s reached by the second wait
        // falls after it.
        Game.Wait(0.3f);
        Assert.False(hand.IsActive);
        Game.Wait(0.4f);
        Assert.True(hand.IsActive && ended);
    }

    [Fact]
    public void OnlyThePointedControlTakesPressesAndNothingDoesWhileItIsHidden()
    {
        int pressedA = 0,
            pressedB = 0;
        var screen = Stage.Add(
            Screen(
                10,
                Button("A", Tone.Go, () => pressedA++).Named("A").At(Anchor.Center, 0, -300),
                Button("B", Tone.Go, () => pressedB++).Named("B").At(Anchor.Center, 0, 100)
            )
        );
        Game.Step();
        var a = screen.Children[0];
        spotlight.Point(a);
        Game.Step();
        Game.Tap(Sight.Middle(screen.Children[1]));
        Game.Tap(Sight.Middle(a));
        Assert.Equal((1, 0), (pressedA, pressedB));
        Assert.True(spotlight.hand.IsActive);

        // Hiding the pointed control does not free the others: B stays blocked until Clear.
        a.SetActive(false);
        Game.Step();
        Game.Tap(Sight.Middle(screen.Children[1]));
        Assert.Equal((1, 0), (pressedA, pressedB));

        spotlight.Clear();
        Game.Tap(Sight.Middle(screen.Children[1]));
        Assert.Equal(1, pressedB);
    }
}
