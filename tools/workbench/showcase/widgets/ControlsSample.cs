/*
 * Builds a sample page on which the kit's controls can be tried by hand. The builder puts a status
 * line at the top and sections of buttons, switches, pages and list rows below it, with a hidden
 * prize popup stacked over the whole page. Nearly every control reports by writing to that one
 * status line, while the popup is opened and closed through a shared field.
 */
namespace Quintar.Workbench.Showcase.Widgets;

/// <summary>All that can be pressed, typed in or dragged, with a line that says what last happened.</summary>
sealed class ControlsSample
{
    static readonly string[] heroes = ["rambo", "squirrel", "red-eyes", "big-daddy"];

    /// <summary>
    /// Both fields are filled by the builder through out references and are null until then. The
    /// callbacks read them when they run, not when they are made, so controls may be created before
    /// the fields are set.
    /// </summary>
    Label status = null!;
    Node popup = null!;

    public Node Build()
    {
        var content = Column(
            18,
            Well(Heading("Try anything").Verbatim().Ref(out status)).FillWidth(),
            Buttons(),
            Toggles(),
            Pager(),
            Scroller(Column(8, Enumerable.Range(1, 12).Select(ListRow)))
        );
        // The prize comes after the page in the stack and starts hidden; the Popup button switches
        // it on.
        return Stack(
                Page("Controls", content, Says("Went back"), Pill("icons/gem", "385", Says("More gems")).Named("Gems")),
                Prize().Ref(out popup).Hidden()
            )
            .Fill();
    }

    /// <summary>
    /// Returns an action instead of writing at once, so a control can be given its message while
    /// the page is still being built. The text is fixed here, but the label is looked up at each
    /// press.
    /// </summary>
    Action Says(string text) => () => status.Text = text;

    Node Buttons()
    {
        // The first row is made from the tone enumeration, so a new tone gets a button by itself.
        // The tone with the highest value is left out, because the values come sorted and the last
        // is skipped.
        var buttons = Column(
            14,
            Row(
                12,
                Enum.GetValues<Tone>()
                    .SkipLast(1)
                    .Select(tone => Button($"{tone}", tone, Says($"Pressed {tone}"), ButtonSize.Small).Width(160))
            ),
            Row(
                12,
                Button("Buy", Tone.Gold, Says("Bought"), price: "<sprite=1> 50"),
                VideoButton("Free", Says("Watched")),
                Button("Locked", Tone.Go, Says("Broke in"), icon: "icons/lock").Disabled()
            ),
            Row(
                18,
                Button("Popup", Tone.Go, () => popup.SetActive(true), ButtonSize.Large),
                IconButton("icons/home", Tone.Info, Says("Went home"), 150, "Home"),
                IconButton("icons/settings", onClick: Says("Settings")),
                RoundButton("icons/quests", "Quests", Says("Quests")).Badged(out var badge, "3"),
                CloseButton(Says("Closed")).Named("Cross")
            )
        );
        // The badge node comes out of the button's construction above, and is switched on here so
        // that its "3" shows.
        badge.SetActive(true);
        return buttons;
    }

    Node Toggles()
    {
        var input = TextInput("Your name").Ref(out TextField name);
        // Runs on each change of the text, so the greeting follows the typing.
        name.Changed += text => status.Text = $"Hello, {text}";
        var tabs = Tabs(
            index => status.Text = $"Tab {index}",
            Tab("Guns", "classes/assault"),
            Tab("Armour", "stats/armour"),
            Tab("Artifacts", "artifacts/sun-crown")
        );
        // The second switch and the second check box have no callback, so pressing them leaves the
        // status line as it was.
        var switches = Row(
            28,
            Switch(true, on => status.Text = on ? "Switched on" : "Switched off"),
            Switch(),
            CheckBox("Hints", false, on => status.Text = $"Hints {on}"),
            CheckBox("Auto", true)
        );
        return Panel(Column(18, tabs, switches, input)).FillWidth();
    }

    Node Pager()
    {
        // Each hero's name is also part of its picture paths: "rambo" asks for
        // "heroes/rambo-front" and "skills/rambo-1". A name added to the list needs both pictures.
        var pages = heroes.Select(hero =>
            Card(Row(40, Figure($"heroes/{hero}-front", 190), Heading(hero), Icon($"skills/{hero}-1", 120)), Tone.Info)
                .Width(1032)
        );
        // The scroll list is taken out by reference because three things below need the same one:
        // the snapping, the page message and the dots, which are built from it.
        var pager = Scroll(Row(20, pages), sideways: true).Named("Pager").FillWidth().Ref(out ScrollList list);
        list.Snaps = true;
        list.PageChanged += page => status.Text = $"Page {page}";
        return Column(4, pager, PageDots(list)).FillWidth();
    }

    /// <summary>
    /// The f makes the division a fraction: row 3 fills its bar to 0.25, where whole numbers would
    /// give 0 for each row but the twelfth. Each row is named by its number, such as "Quest3",
    /// which keeps the rows apart.
    /// </summary>
    Node ListRow(int number) =>
        Card(
                Row(
                    20,
                    Icon("icons/quests", 84),
                    Column(
                            6,
                            Heading($"Quest {number}", 32).LeftAligned(),
                            Bar(Tone.Info, number / 12f, $"{number}/12")
                        )
                        .Grow(),
                    Button("Claim", Tone.Go, Says($"Claimed {number}"), ButtonSize.Small)
                )
            )
            .Named($"Quest{number}")
            .FillWidth();

    Node Prize()
    {
        // One handler serves the video button, the popup's own closing and both footer buttons. It
        // reads the field when pressed, which matters because this method runs before the field is
        // assigned.
        void Close() => popup.SetActive(false);

        var rewards = Row(
            16,
            Cell(Grade.Plain, "packs/coins-1", "2,400"),
            Cell(Grade.Plain, "packs/gems-1", "15"),
            Cell(Grade.Plain, "packs/scrap", "180"),
            Cell(Grade.Rare, "guns/hornet", "Rare")
        );
        // The crest uses one banner picture twice. The right one is mirrored, turned by the
        // opposite angle and pinned at 370 instead of -370, so the pair is symmetrical; a change
        // to one side needs the same change on the other.
        return Popup(
                "Victory",
                Column(
                    28,
                    DimText("Dark Forest  ·  Stage 8", 36),
                    Divider("REWARDS"),
                    rewards,
                    VideoButton("Double", Close, ButtonSize.Large).Pulsing()
                ),
                Close,
                footer: Row(
                    20,
                    IconButton("icons/replay", Tone.Info, Close, 154, "Replay").Width(220),
                    Button("Next", Tone.Go, Close, ButtonSize.Large)
                ),
                crest: Stack(
                    SunRays(1300),
                    Picture("kit/war-banner").Turned(27).Pinned(Anchor.Center, -370, 20),
                    Picture("kit/war-banner").Scaled(-1, 1).Turned(-27).Pinned(Anchor.Center, 370, 20),
                    Stars(2, 3, 230).Margin(bottom: 40)
                )
            )
            .Named("Prize");
    }
}
