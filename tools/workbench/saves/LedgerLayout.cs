/*
 * Builds the page that a Ledger works on, creating the ledger first so that Ref can store each
 * label in its fields and the buttons can call its methods, and attaching it to the finished page
 * at the end.
 */
namespace Quintar.Workbench.Saves;

/// <summary>The save laid open: what it holds above, the grants below.</summary>
static class LedgerLayout
{
    public static Node Build()
    {
        var ledger = new Ledger();
        // A new entry in Ledger.Rewards gets its button here with no other change. Each press
        // hands over the same BonusItems object, so a claim has to leave it as it was.
        var grants = Ledger.Rewards.Select(pair =>
            Button(pair.caption, Tone.Go, () => ledger.Grant(pair.caption, pair.reward), ButtonSize.Small).Width(230)
        );
        var content = Column(
            18,
            Well(Heading("Nothing granted yet").Verbatim().Ref(out ledger.status)).FillWidth(),
            Panel(
                    Column(
                        14,
                        Number("", 40).Ref(out ledger.wallet),
                        BodyText("").LeftAligned().Ref(out ledger.owned).FillWidth(),
                        DimText("").LeftAligned().Ref(out ledger.progress).FillWidth()
                    )
                )
                .FillWidth(),
            Grid(
                4,
                12,
                [
                    .. grants,
                    Button("Tickets", Tone.Go, ledger.GrantTickets, ButtonSize.Small).Width(230),
                    Button("Win", Tone.Gold, ledger.WinStage, ButtonSize.Small).Width(230),
                    Button("Reload", Tone.Info, ledger.Reload, ButtonSize.Small).Width(230),
                ]
            ),
            Spacer()
        );
        return Page("The save", content).Named("Ledger").With(ledger);
    }
}
