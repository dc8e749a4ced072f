/*
 * Builds the node trees of the event button and the event panel, and wires their nodes into the
 * behaviours that drive them. Build makes a hidden popup with one Tab for each entry of Kinds, and
 * each Tab makes its cells through Cell and lists them in its EventTabUI. No goal is known at this
 * point: EventTabUI and EventCell fill in the texts and switch nodes on or off later. Button needs
 * the panel it opens, so the panel has to be built first.
 */
namespace Quintar.Game.Quests.Events;

/// <summary>The day's events over the home screen, a folding tab for each kind of goal, and the button that opens them.</summary>
public static class EventPanelLayout
{
    /// <summary>
    /// EventTabUI pairs goals with cells by index, so a tab shows at most this many; with 2 goals
    /// the last 2 cells are switched off.
    /// </summary>
    const int CellsPerTab = 4;
    const float PrizeSize = 150;

    /// <summary>
    /// The order here is the order of the tabs in the panel.
    /// </summary>
    static readonly (DailyEventType Kind, string Caption)[] Kinds =
    [
        (DailyEventType.Time, "event_time"),
        (DailyEventType.LevelPass, "event_level_pass"),
        (DailyEventType.HardLevelPass, "event_hard_level_pass"),
        (DailyEventType.KillEnemy, "event_kill_enemy"),
        (DailyEventType.KillBoss, "event_kill_boss"),
    ];

    /// <summary>The round button beside the map, which alone starts the day's draw.</summary>
    public static Node Button(Node panel)
    {
        var events = new EventButtonUI();
        var button = RoundButton("icons/event", Key("event"), () => events.Open(panel), Tone.Gold)
            .Badged(out var badge, "0")
            .Holding(Padlock(56).Pinned(Anchor.TopLeft, 0, 0).Ref(out events.iconLock).Hidden())
            .Named("Event")
            .With(events);
        badge.Name = "EventCount";
        // EventButtonUI shows and hides the badge as this label's parent, so the label has to stay
        // directly under the node that is to vanish.
        events.lblNotifi = badge.GetBelow<Label>(includeInactive: true)!;
        return button;
    }

    public static Node Build()
    {
        // Declared before it is built because the close action captures the variable and reads it
        // only when pressed.
        Node popup = null!;
        popup = Popup(
                Key("event"),
                Scroller(Column(18, Kinds.Select(kind => Tab(kind.Kind, kind.Caption))).FillWidth(), 1180),
                () => popup.SetActive(false),
                tone: Tone.Gold
            )
            .Named("EventPanel")
            .Hidden();
        return popup;
    }

    static Node Tab(DailyEventType kind, string caption)
    {
        var tab = new EventTabUI { eventType = kind };
        // ToList builds the cells at once and only once; each further pass over the bare query
        // would make new cells and add them to the tab again.
        var cells = Enumerable.Range(0, CellsPerTab).Select(_ => Cell(out var cell).Also(tab, cell)).ToList();
        var header = Slab(Palette.Ink, Row(12, Heading(Key(caption), 38).LeftAligned(), Spacer()))
            .Pad(24, 12)
            .FillWidth()
            .Badged(out var badge, "0")
            .Tappable(tab.ShowOrHideTab)
            .Named(caption);
        tab.headerTab = header;
        badge.Name = "GoalCount";
        tab.lblNotifi = badge.GetBelow<Label>(includeInactive: true)!;
        return Column(10, header, Column(12, cells).Ref(out tab.body)).FillWidth().Named(kind.ToString()).With(tab);
    }

    static Node Also(this Node node, EventTabUI tab, EventCell cell)
    {
        tab.listEventCell.Add(cell);
        return node;
    }

    static Node Cell(out EventCell cell)
    {
        var c = cell = new EventCell();
        // The four icons share one place and ShowPrize leaves one of them on; the last is both the
        // otherPrize node and the imgCenterBox picture.
        var prize = Stack(
                Plate("kit/cell-bg-plain").Fill().Ref(out c.imgBgRare),
                Icon("icons/coin", PrizeSize * 0.6f).Ref(out c.coinsPrize),
                Icon("icons/gem", PrizeSize * 0.6f).Ref(out c.gamePrize).Hidden(),
                Icon("icons/raid-ticket", PrizeSize * 0.6f).Ref(out c.raidTicket).Hidden(),
                Icon(null, PrizeSize * 0.6f).Ref(out c.imgCenterBox).Ref(out c.otherPrize).Hidden(),
                Number("", 26).At(Anchor.Bottom, 0, -8).Ref(out c.lblPrizeValue)
            )
            .Size(PrizeSize);
        var progress = Stack(Bar(out var fill, Tone.Go, 40).FillWidth(), Number("", 26).Ref(out c.lblProgressOther))
            .FillWidth()
            .Ref(out c.progressCounter);
        c.imgProgress = fill;
        var time = Number("", 30).LeftAligned().Ref(out c.lblProgressTime);
        var text = Column(
            6,
            Heading("", 34).LeftAligned().Ref(out c.lblName),
            BodyText("", 26).LeftAligned().Ref(out c.lblStatus),
            Stack(progress, Stack(time).Ref(out c.progressTime).Hidden()).FillWidth(),
            DimText("", 24).LeftAligned().Ref(out c.lblPrizeDes),
            DimText("", 24).LeftAligned().Ref(out c.lblPrizeName).Hidden()
        );
        var claim = Kit.Button(Key("claim"), Tone.Go, c.ClaimEventAction, ButtonSize.Small).Named("Claim").Hidden();
        c.btnClaim = claim;
        return Card(Row(18, prize, text.Grow(), claim)).FillWidth().Named("EventCell").With(c);
    }
}
