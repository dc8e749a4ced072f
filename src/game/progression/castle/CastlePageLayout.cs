/*
 * Builds the castle page and ties its behaviours together on the way. Build creates one
 * CastleController and one CastleSlotUI and passes them to the part builders, which fill their
 * fields through out arguments and hook buttons to their methods. The slots object is shared by
 * the castle, the wall and both lists, so an equip press under a list reaches the same slots as a
 * tap on the wall. The builders make only nodes and references; numbers, names and pictures start
 * blank for the behaviours to fill.
 */
namespace Quintar.Game.Progression.Castle;

/// <summary>
/// The upgrade screen's castle page: the castle with its numbers and upgrade, the five places on the wall with the
/// team's power, and under them the main heroes or the allies, with the way to the ally evolution.
/// </summary>
public static class CastlePageLayout
{
    const float SlotSize = 110;
    const float StripHeight = 185;
    /// <summary>
    /// Stretches across the width and holds to the top, so both lists begin at the same edge even
    /// if one is taller.
    /// </summary>
    static readonly Anchor TopWide = new(Align.Stretch, Align.Start);

    public static Node Build()
    {
        // Exists before any node does, because the part builders write into it and take its
        // methods as button actions.
        var castle = new CastleController();
        var slots = new CastleSlotUI();
        // Lets LoadCastleInfo reload the wall after an upgrade, since a new level can bring a new
        // slot value.
        castle.castleSlotUI = slots;
        var lists = new ListItemTab();
        // The hero list comes back out of the finished part, so that the slots can be given a
        // reference to it on the next line.
        var heroes = HeroesPart(slots, castle).Ref(out ListMainHeroTabCastleUI heroList);
        slots.lisHeroUI = heroList;
        var allies = AlliesPart(slots, out Node evolution).Hidden();
        // Kept in the order of the tabs below, heroes then allies, since a tab press passes only
        // its index. The allies part starts hidden to match the first tab.
        lists.listITemTabContent = [heroes, allies];
        var tabs = Tabs(lists.OnSelectTab, Tab(Key("heroes"), "icons/heroes"), Tab(Key("allies"), "icons/castle"))
            .Named("CastleLists");
        // The castle controller and UpgradeTabController share this node, because
        // UpgradeCastleTutorial looks the latter up on its own Node to hide the hand. Header has
        // already run and set the hand by the time With is called.
        var page = Column(
                12,
                Header(castle, out Node hand).FillWidth(),
                SlotsPart(slots).FillWidth(),
                tabs,
                Stack(heroes.At(TopWide), allies.At(TopWide)).FillWidth()
            )
            .FillWidth()
            .With(castle, lists, new UpgradeTabController { tutorialUpgradeCastle = hand });
        // The page is taller than the popup: it scrolls under the popup's tabs.
        return Stack(Scroller(page.Pad(0, 0, 24, 0)), evolution).Fill().Named("CastlePage");
    }

    static Node Header(CastleController c, out Node hand)
    {
        var picture = Stack(
                Halo(Palette.Gold.WithAlpha(0.3f), 260),
                Icon(null, 200).Ref<Image>(out c.imgCastle).Bobbing(6),
                Number("", 40).At(Anchor.BottomLeft, 6, -6).Ref<Label>(out c.lblCastleLevel)
            )
            .Size(230, 210);
        var numbers = Column(
                6,
                Row(
                        14,
                        Title("", 44).Ref<Label>(out c.lblCastleName),
                        DimText("", 28).Wrapped(false).Ref<Label>(out c.lblInfo)
                    )
                    .Packed(Align.Start)
                    .FillWidth(),
                Line("health", Key("castle_hp"), out c.lblHP, out c.lblUpgradeHP),
                Line("armour", Key("armor"), out c.lblArmor, out c.lblUpgradeArmor),
                Line("regen", Key("regen"), out c.lblRegain, out c.lblUpgradeRegain)
            )
            .Grow();
        var skills = Column(
            4,
            Skill("icons/shield", out c.imgSkillShield, out c.lbbShield, c.ShowSkillShieldData, out c.skillPos1),
            Skill("stats/burn", out c.imgSkillLarva, out c.lblLarvaTrap, c.ShowSkillLarvarTrapData, out c.skillPos2)
        );
        // The amounts and the note share one column because they take turns: ShowNextStep hides
        // the amounts and shows the note when the step is free or the gate is closed.
        var prices = Column(
            4,
            Amount("icons/coin", "").Ref<Label>(out c.lblUpgradeCoin),
            Amount("icons/gem", "").Ref<Label>(out c.lblUpgradeGem),
            Heading("", 28).Tinted(Palette.Gold).Ref<Label>(out c.lblUpgradeNote).Named("UpgradeNote").Hidden()
        );
        // The hand lies over the upgrade button as a tap target of its own, running
        // UpgradeCastleTutorial instead of UpgradeCastle. It starts hidden and is passed out so
        // that Build can give it to UpgradeTabController.
        var upgrade = Row(
            14,
            skills,
            Spacer(),
            prices,
            Stack(
                Button(Key("upgrade"), Tone.Go, c.UpgradeCastle, icon: "icons/arrow-up")
                    .Named("UpgradeCastle")
                    .Ref<ButtonView>(out c.btnUpgrade),
                PointingHand(110)
                    .Tappable(c.UpgradeCastleTutorial)
                    .Pinned(Anchor.BottomRight, 30, 50)
                    .Pulsing()
                    .Named("UpgradeCastleHand")
                    .Ref(out hand)
                    .Hidden()
            )
        );
        // One bubble serves both skills: ShowSkillInfo changes its text and moves it to the skill
        // that was tapped. It is kept as a label for the text and as a node for showing, moving
        // and hiding.
        var info = Bubble("", Align.Start, 560)
            .Ref<Label>(out c.lblSkillDetail)
            .Pinned(Anchor.BottomLeft, 20, 110)
            .Hidden();
        c.infoSkillObj = info;
        return Panel(Column(6, Row(12, picture, numbers).FillWidth(), upgrade.FillWidth()).FillWidth())
            .Holding(info)
            .Named("CastleInfo");
    }

    /// <summary>
    /// Gives back two labels, so LoadCastleInfo can set the present number while ShowNextStep sets
    /// the gain beside it.
    /// </summary>
    static Node Line(string icon, Wording name, out Label? value, out Label? gain) =>
        Row(
                10,
                Icon($"stats/{icon}", 44),
                DimText(name, 28).Wrapped(false).LeftAligned().Width(170),
                Number("", 32).LeftAligned().Ref<Label>(out value).Grow(),
                Number("", 28).Tinted(Palette.Go).Ref<Label>(out gain)
            )
            .FillWidth();

    static Node Skill(string icon, out Image? image, out Label? label, Action onTap, out Node? anchor)
    {
        // The folder is cut from the node's name: "icons/shield" becomes "Skill-shield" and
        // "stats/burn" becomes "Skill-burn". An icon from another folder would keep its whole path
        // as the name.
        var node = Row(8, Icon(icon, 52).Ref<Image>(out image), Heading("", 26).Ref<Label>(out label))
            .Tappable(onTap)
            .Named(icon.Replace("icons/", "Skill-").Replace("stats/", "Skill-"));
        // The tappable row is its own anchor, so the bubble travels to the position of the skill
        // it explains.
        anchor = node;
        return node;
    }

    static Node SlotsPart(CastleSlotUI s)
    {
        // Indexed by slot number, not by place in the row: the main hero is views[0], though it is
        // drawn third.
        var views = new HeroInCastleUI[5];
        var highlights = new Node[5];
        // Left to right as they stand on the wall: second left, left, the main hero, right, second right.
        int[] order = [3, 1, 0, 2, 4];
        // Select is lazy, so the arrays hold nulls until Row walks the sequence, and the
        // assignments below depend on that having happened. The first cell drawn is slot 3, which
        // fills views[3] and so becomes leftHero2. Walking the sequence a second time would build
        // other cells and overwrite these.
        var row = Row(10, order.Select(slot => SlotView(s, slot, out views[slot], out highlights[slot])));
        (s.mainHero, s.leftHero1, s.rightHero1, s.leftHero2, s.rightHero2) = (
            views[0],
            views[1],
            views[2],
            views[3],
            views[4]
        );
        // Follows the same slot numbers as the views, so highlight 2 belongs to rightHero1.
        s.heroSelectObjs = highlights;
        return Well(Column(8, row, Heading("", 34).Tinted(Palette.Gold).Ref<Label>(out s.txtTotalCP).Named("TeamCP")))
            .Named("CastleSlots")
            .With(s);
    }

    static Node SlotView(CastleSlotUI s, int slot, out HeroInCastleUI view, out Node highlight)
    {
        // The slot number goes both into slotID and into the click action below, which keeps the
        // view and SelectHeroInLineUp on the same place.
        var v = view = new HeroInCastleUI { slotID = slot };
        // The plus, padlock, check mark and selection lie over the cell and start hidden. The
        // selection's scale is worked out from SlotSize, so it follows when the slot size changes.
        var cell = Stack(
                Cell(size: SlotSize).Ref<CellView>(out v.imgHero),
                Icon("icons/plus", 64).Pinned(Anchor.Center).Ref(out v.iconPlus).Hidden(),
                Padlock(60).Pinned(Anchor.Center).Ref(out v.lockObj).Hidden(),
                Icon("icons/check", 40).Pinned(Anchor.TopLeft, 4, 4).Ref(out v.imgCheckMark).Hidden(),
                Selection(SlotSize / 232).Ref(out highlight).Hidden()
            )
            .OnClick(() => s.SelectHeroInLineUp(slot))
            .Named(slot == 0 ? "SlotMain" : $"Slot{slot}");
        v.button = cell.Get<Pressable>();
        return Column(2, cell, Heading("", 22).Ref<Label>(out v.lblHeroName).Width(SlotSize).Ref(out v.heroInfoObj))
            .With(v);
    }

    static Node HeroesPart(CastleSlotUI slots, CastleController castle)
    {
        var list = new ListMainHeroTabCastleUI { cellTemplate = HeroCellLayout.Small };
        // One panel object serves the list, the castle's SelectHero and the equip button, so the
        // button hands EquipMainHero the same panel that SelectHero fills.
        var pick = new HeroPickPanel();
        list.heroUI = pick;
        castle.heroUISelect = pick;
        var panel = Card(
                Row(
                    16,
                    Slab(Palette.Well, Icon(null, 120).Ref(out pick.imgHero)).Size(140),
                    Column(
                            4,
                            Heading("", 34).LeftAligned().Ref(out pick.lblName).FillWidth(),
                            DimText("", 26).LeftAligned().Ref(out pick.lblInfo).FillWidth()
                        )
                        .Grow(),
                    Button(Key("castle_set_main"), Tone.Gold, () => slots.EquipMainHero(pick)).Named("EquipHero")
                )
            )
            .Pad(16, 12)
            .FillWidth()
            .With(pick);
        var cells = Row(10).Ref(out list.listHero);
        return Column(10, panel, Well(Strip(cells)).FillWidth()).FillWidth().Named("MainHeroes").With(list);
    }

    static Node AlliesPart(CastleSlotUI slots, out Node evolution)
    {
        var list = new ListAlliesUI { cellTemplate = HeroCellLayout.Small };
        // The equip action needs the panel that the call below is still making, so it captures
        // this variable instead. It is null only until Build returns, and a press can come only
        // after that.
        HeroSupportDetailUI? shown = null;
        var detail = HeroSupportDetailLayout.Build(out var panel, () => slots.EquipAlliesHero(shown!), compact: true);
        shown = panel;
        list.alliesUI = panel;
        // Passed out rather than placed here: Build stacks it beside the scroller, so it lies over
        // the page and does not scroll with it.
        evolution = AlliesEvolutionLayout.Build().Hidden();
        // A lambda cannot capture an out parameter, so the evolution button captures this local
        // reference to the same node.
        var screen = evolution;
        var evolve = IconButton("icons/evolve", Tone.Magic, () => screen.SetActive(true), 150, Key("evolution"))
            .Named("OpenEvolution");
        var cells = Row(10).Ref(out list.listAllies);
        var empty = EmptyNote(Key("allies_none")).Ref(out list.emptyObj);
        return Column(10, Row(10, Well(Strip(cells), empty).Grow(), evolve).FillWidth(), detail)
            .FillWidth()
            .Named("Allies")
            .With(list);
    }

    /// <summary>A row of cells that scrolls sideways, as tall as its cells; empty, it keeps the room of a row.</summary>
    public static Node Strip(Node row, float height = StripHeight) =>
        Scroll(row, sideways: true).FillWidth().AtLeast(0, height);
}
