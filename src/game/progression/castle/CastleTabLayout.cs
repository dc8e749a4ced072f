/*
 * Builds the node tree of the Castle tab and wires its behaviours together. Build makes the
 * research and cannon pages, lays them in one stack under the tab buttons, and leaves the choice
 * between them to ListItemTab. Each page method creates its behaviour first, so that buttons can
 * call it and its fields can be filled while the nodes are made, and attaches it to the finished
 * panel last.
 */
namespace Quintar.Game.Progression.Castle;

/// <summary>The Castle tab's page: research first, the cannons on the second tab.</summary>
public static class CastleTabLayout
{
    /// <summary>As many cards as the cannon data has cannons; more would stay hidden.</summary>
    const int CannonCells = 6;

    public static Node Build()
    {
        var pages = new ListItemTab();
        var research = ResearchPage();
        var cannons = CannonPage().Hidden();
        // The pages are listed in the same order as the tab buttons below. The cannon page starts
        // hidden, so the stack opens on research alone.
        pages.listITemTabContent = [research, cannons];
        var tabs = Tabs(pages.OnSelectTab, Tab(Key("research"), "icons/research"), Tab(Key("cannons"), "icons/target"));
        return Column(10, tabs, Stack(research, cannons).Grow().FillWidth()).Fill().Named("CastleTab").With(pages);
    }

    static Node ResearchPage()
    {
        var tab = new ReSearchTabUI();
        var hint = new ResearchHomeTabControl();
        var list = Column(10, ReSearchCellLayout.Build().Ref(out ReSearchCellUI first)).FillWidth();
        // Only one perk cell is built here, and it becomes the first entry of the tab's cell list.
        tab.listReSearchCell.Add(first);
        var header = Row(
            16,
            Heading(Key("research_perks"), 38),
            Spacer(),
            Button(Key("research_all"), Tone.Info, ShowCatalogue, ButtonSize.Small, "icons/list").Named("Catalogue")
        );
        // The tab's BuySkill and the hint's GetNewPerk are both attached to this button, and the
        // hint also receives the hidden hand that is pinned over it.
        var buy = Stack(
                Button(Key("research_buy"), Tone.Go, tab.BuySkill, ButtonSize.Large, "icons/research", price: "")
                    .Named("BuyPerk")
                    .Ref(out ButtonView button)
                    .OnClick(hint.GetNewPerk)
                    .Holding(
                        PointingHand(120)
                            .Pinned(Anchor.Center, 170, 40)
                            .Named("PerkHand")
                            .Ref(out hint.handPerk)
                            .Hidden()
                    )
            )
            .FillWidth();
        // The label inside the button is handed to the tab, which can then set the price without
        // knowing the button.
        tab.lblSkillPrice = button.Price;
        var empty = EmptyNote(Key("research_none"), "icons/research").Ref(out tab.emptyObj);
        return Panel(
                Column(
                        12,
                        header.Pad(16, 0).FillWidth(),
                        DimText(Key("research_note"), 28).Width(900),
                        Well(Scroller(list), empty).FillWidth().Grow(),
                        buy
                    )
                    .FillHeight()
            )
            .Pad(30, 30)
            .Fill()
            .Named("Research")
            .With(tab, hint);
    }

    static Node CannonPage()
    {
        var tab = new CannonTabControl();
        // ToArray matters because the cells are used twice, for the tab's list and for the column.
        // Left lazy, the query would build a second set, and the tab would hold cells that are not
        // on the page.
        var cells = Enumerable.Range(0, CannonCells).Select(_ => CannonCellLayout.Build()).ToArray();
        tab.listCannonCellUI = [.. cells.Select(cell => cell.Need<CannonCellUI>())];
        var unlock = Button(
                Key("cannon_unlock"),
                Tone.Gold,
                tab.UnlockCannon,
                ButtonSize.Large,
                "icons/lock",
                price: ""
            )
            .Named("UnlockCannon")
            .Ref(out ButtonView button);
        tab.btnUnlock = unlock;
        tab.lblPriceUnlock = button.Price!;
        return Panel(
                Column(
                        12,
                        Heading(Key("cannons"), 38).Pad(16, 0),
                        Well(Scroller(Column(10, cells).FillWidth())).FillWidth().Grow(),
                        unlock
                    )
                    .FillHeight()
            )
            .Pad(30, 30)
            .Fill()
            .Named("Cannons")
            .With(tab);
    }

    static void ShowCatalogue() => GamePopupController.GetInstance()?.ShowPopupResearchSkill();
}
