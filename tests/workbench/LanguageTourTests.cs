using System.Globalization;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase;

namespace Quintar.Tests.Workbench;

public sealed class LanguageTourTests
{
    /// <summary>Every screen of the showcase speaks each language that the settings apply, at once, and no other.</summary>
    [Fact]
    public void EveryScreenFollowsALanguageAppliedLive()
    {
        var left = LanguageTour.LeftBehind(Entry.All, () => new Driver()).ToList();
        Assert.True(left.Count == 0, "Left behind:\n" + string.Join("\n", left));
    }

    /// <summary>
    /// Words joined in code and a number written in fixed marks stay as the first language wrote them, though both
    /// pass the pseudo-language's tour from the start; a key, a filled-in text and a figure of the language follow.
    /// </summary>
    [Fact]
    public void WhatWasJoinedOrWrittenInFixedMarksIsLeftBehind()
    {
        Entry[] entries =
        [
            Entry.Of("trial/joined", () => Screen(10, Title(Lang.Text("pause") + " " + Lang.Text("close")))),
            Entry.Of("trial/fixed-marks", () =>
                Screen(10, Title(12_500.ToString("#,0", CultureInfo.InvariantCulture)))
            ),
            Entry.Of("trial/followed", () =>
                Screen(
                    10,
                    Column(
                        8,
                        Title(Key("pause")),
                        Title(Phrases.Level(12_500)),
                        Title(ZTHelper.Gain(12_500)),
                        Title(Lang.Capitals("close"))
                    )
                )
            ),
        ];

        Assert.Empty(PseudoTour.Escaped(entries, () => new Driver()));
        Assert.Equal(
            ["trial/joined: \"Pause Close\"", "trial/fixed-marks: \"12,500\""],
            LanguageTour.LeftBehind(entries, () => new Driver())
        );
    }
}
