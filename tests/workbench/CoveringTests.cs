/*
 * Builds small screens and checks which overlaps the covering check reports. Each row of Screens
 * pairs a description with the expected report, and Build turns that description into nodes. The
 * test stages them, steps a frame and compares what Covering.Find returns. Atlas settings are
 * shared by the whole program, so Dispose puts them back.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using static Quintar.Game.Widgets.Kit;

namespace Quintar.Tests.Workbench;

public sealed class CoveringTests : GameTest
{
    public CoveringTests()
    {
        Covering.Prepare();
        Atlas.SetScale(1);
    }

    /// <summary>
    /// The first text is also the key that Build switches on, so the two must match to the letter.
    /// An empty second text means that nothing may be reported.
    /// </summary>
    public static TheoryData<string, string> Screens =>
        new()
        {
            { "a block over the words", "Words \"Words\" is covered by Block (white)" },
            { "a block over the middle of a button", "Press is covered by Block (white)" },
            { "a block beside the words", "" },
            { "a badge on its button's corner, words on its face", "" },
            { "a shade over the screen behind", "" },
            { "a block that is on its way", "" },
            { "a button of a canvas above over the words", "Words \"Words\" is covered by Press (white)" },
            { "a tray that stops presses over the words", "" },
            { "a padlock on the button's face", "" },
            { "a padlock on the words", "Words \"Words\" is covered by Padlock (white)" },
            { "a pointing hand on the words", "" },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void WhatHidesALabelOrAButtonOfItsScreenIsFoundAndWhatIsMeantToLieOverIsNot(string screen, string found)
    {
        Stage.Add(Screen(0, Build(screen)));
        // This case needs a second canvas above the first, which a single tree from Build cannot
        // give.
        if (screen == "a button of a canvas above over the words")
            Stage.Add(Screen(1, Press()));
        Game.Step();
        Assert.Equal(found, string.Join('\n', Covering.Find()));
    }

    public override void Dispose()
    {
        // Resets the shared Atlas before the base class closes the game, so later tests do not
        // inherit this scale or opacity.
        Atlas.SetScale(0);
        Atlas.KeepsOpacity = false;
        base.Dispose();
    }

    static Node Build(string screen) =>
        screen switch
        {
            "a block over the words" => Stack(Words(), Block(0, 0)),
            "a block over the middle of a button" => Stack(Press(), Block(0, 0)),
            "a block beside the words" => Stack(Words(), Block(400, 0)),
            "a badge on its button's corner, words on its face" => Stack(
                Press().Holding(Words().Pinned(Anchor.Center), Block(0, 0).Size(40).Pinned(Anchor.TopRight))
            ),
            "a shade over the screen behind" => Stack(
                Words(),
                Stack(Plate(Sprite.White).Pinned(Anchor.Fill).Blocking(), Block(0, 0)).Pinned(Anchor.Fill)
            ),
            "a block that is on its way" => Stack(Words(), Travelling(Block(0, 0))),
            "a button of a canvas above over the words" => Words(),
            "a tray that stops presses over the words" => Stack(Words(), Block(0, 0).Blocking()),
            "a padlock on the button's face" => Stack(Press(), Block(0, 0).Size(60).Named("Padlock").With(new Hint())),
            "a padlock on the words" => Stack(Words(), Block(0, 0).Named("Padlock").With(new Hint())),
            "a pointing hand on the words" => Stack(Words(), Block(0, 0).With(new Hint { MayLieOnWords = true })),
            _ => throw new ArgumentException(screen),
        };

    static Node Travelling(Node node)
    {
        // The move lasts 10, far longer than the single frame stepped, so the block is still
        // travelling when the check looks.
        node.TweenMove(new Vector3(5, 0, 0), 10);
        return node;
    }

    static Node Words() => Title("Words", 60).Named("Words").Pinned(Anchor.Center);

    static Node Press() => Plate(Sprite.White).Size(240, 120).Named("Press").Tappable().Pinned(Anchor.Center);

    static Node Block(float x, float y) =>
        Plate(Sprite.White).Size(200, 100).Named("Block").Pinned(Anchor.Center, x, y);
}
