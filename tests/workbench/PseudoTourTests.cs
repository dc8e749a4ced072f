/*
 * Shows the showcase in a pseudo-language and collects each visible text that did not come through
 * the language tables. The real showcase must yield none, while made-up entries prove that the
 * tour can tell such texts apart.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase;

namespace Quintar.Tests.Workbench;

public sealed class PseudoTourTests
{
    /// <summary>Every text that a player can see on any screen of the showcase passed through the language tables.</summary>
    [Fact]
    public void TheWholeShowcaseSpeaksOnlyFromTheTables()
    {
        var escaped = PseudoTour.Escaped(Entry.All, () => new Driver()).ToList();
        Assert.True(escaped.Count == 0, "Outside the tables:\n" + string.Join("\n", escaped));
    }

    [Fact]
    public void ATextWrittenInCodeEscapesButAKeyAndAPlayersOwnWordsDoNot()
    {
        // Two entries must pass though their words are written in code: "trial/outside" is marked
        // with FromOutside, and "kit/written" is an entry under "kit/".
        Entry[] entries =
        [
            Entry.Of("trial/written", () => Screen(10, Column(8, Title(Key("pause")), Title("Hold the wall")))),
            Entry.Of("trial/joined", () => Screen(10, Title("+2 " + Lang.Text("pause")))),
            Entry.Of("trial/outside", () => Screen(10, BodyText("Guest 4021").FromOutside())),
            Entry.Of("kit/written", () => Screen(10, Title("A sample"))),
        ];

        var escaped = PseudoTour.Escaped(entries, () => new Driver()).ToList();

        // In the joined text the key itself was translated, as its ‹ › marks show. The "+2 "
        // outside them gives it away.
        Assert.Equal(["trial/written: \"Hold the wall\"", "trial/joined: \"+2 ‹Pááúúséé›\""], escaped);
    }
}
