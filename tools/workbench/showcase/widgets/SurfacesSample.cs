/*
 * Builds one page of display widgets from fixed sample values. Build lays out the rows and calls
 * Cells and Readouts for the two groups that need state set after they are made. Both work in the
 * same order: make the node tree, take a view out of it through Ref, change that view, then return
 * the tree.
 */
namespace Quintar.Workbench.Showcase.Widgets;

/// <summary>The widgets that only show something.</summary>
static class SurfacesSample
{
    /// <summary>
    /// Feeds both the tag row and the card row, so a value added to Tone turns up in each without
    /// an edit here.
    /// </summary>
    static readonly Tone[] tones = Enum.GetValues<Tone>();

    public static Node Build() =>
        Page(
            "Surfaces",
            Column(
                22,
                Row(0, Ribbon("New hero", Tone.Info, 510), Ribbon("Special offer", Tone.Magic, 510)),
                Row(8, tones.Select(tone => Tag($"{tone}", tone))),
                Row(8, tones.Select(tone => Card(Icon("boxes/golden", 84), tone))),
                Cells(),
                Panel(Readouts(), plates: true).FillWidth(),
                Row(
                        10,
                        Figure("bosses/azuhan", 300),
                        Column(
                                40,
                                Bubble("You will not last a minute! <sprite=0>").WithEmoticons(),
                                Bubble("We shall see.", Align.End)
                            )
                            .Grow(),
                        Figure("heroes/knight-front", 260)
                    )
                    .FillWidth()
            )
        );

    static Node Cells()
    {
        var cells = Row(
            10,
            Cell(Grade.Plain, "materials/amber", "12", 160),
            Cell(Grade.Common, "guns/pea-shooter", size: 160),
            Cell(Grade.Rare, "armours/chain-shirt", "Lv 3", 160).Ref(out CellView chosen),
            Cell(Grade.Epic, "guns/frostbite", "Lv 12", 160),
            Cell(Grade.Legendary, "artifacts/dragon-heart", size: 160),
            Cell(Grade.Epic, "portraits/archer", size: 160).Ref(out CellView locked)
        );
        // Ref has filled both variables by now, because the whole row is built first. The Rare
        // cell becomes the selected one and the last Epic cell the locked one.
        chosen.Selected = locked.Locked = true;
        return cells;
    }

    /// <summary>
    /// A bar takes its fill as a fraction and its label as separate text, so the two must be kept
    /// in step by hand: 18 of 20 is the 0.9 given to the gold bar.
    /// </summary>
    static Node Readouts()
    {
        var readouts = Column(
            16,
            Row(
                24,
                Avatar("portraits/knight", "14", 140),
                Pill("icons/coin", "12.4K"),
                Amount("icons/scrap", "320"),
                Stars(2),
                Badge(),
                Badge("128")
            ),
            Divider("Bars"),
            Row(
                    16,
                    Bar(Tone.Danger, 0.03f).Grow(),
                    Bar(Tone.Go, 1, "Full").Grow(),
                    Bar(Tone.Magic, 0.5f, height: 24).Grow()
                )
                .FillWidth(),
            Bar(Tone.Gold, 0.9f, "18/20", 60),
            Divider(),
            StatRow("stats/health", "Castle health", bar: false).Ref(out StatView health)
        );
        health.Show("4,200", "+300");
        return readouts;
    }
}
