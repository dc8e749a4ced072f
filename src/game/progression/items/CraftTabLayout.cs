/*
 * Builds the Craft tab's node tree and wires its controllers together. Build creates the
 * CraftTabController and fills its fields as the tree grows, and Armoury adds the weapon list that
 * shares the controller's detail panel. The tab strip reports a press to ListItemTab, which holds
 * the two stacked pages.
 */
namespace Quintar.Game.Progression.Items;

/// <summary>The Craft tab's page: its two tabs over the armoury and the recipes.</summary>
public static class CraftTabLayout
{
    const int Columns = 4;

    public static Node Build()
    {
        var tab = new CraftTabController();
        tab.pages = new ListItemTab();
        // Arguments run left to right, so the out argument sets weaponDetailUI before Armoury
        // reads it. Swapping the two would give the list a null panel.
        var armoury = Column(8, WeaponDetailLayout.Build(out tab.weaponDetailUI), Armoury(tab)).Fill();
        tab.recipePage = RecipePageLayout.Build().Hidden();
        // Index 0 must stay the armoury, to match the order of the tabs below and ArmouryPage in
        // the controller.
        tab.pages.listITemTabContent = [armoury, tab.recipePage];
        var tabs = Tabs(
            tab.pages.OnSelectTab,
            Tab(Key("craft_armoury"), "icons/craft"),
            Tab(Key("recipe"), "icons/list")
        );
        tab.pageTabs = tabs.Need<TabsView>();
        return Column(10, tabs, Stack(armoury, tab.recipePage).Grow().FillWidth())
            .Fill()
            .Named("CraftTab")
            .With(tab, tab.pages);
    }

    static Node Armoury(CraftTabController tab)
    {
        var list = tab.listWeapon = new ListItemUIController
        {
            itemType = ItemType.Weapon,
            itemPrefabs = WeaponUICellLayout.Template,
            weaponDetailUI = tab.weaponDetailUI,
        };
        // ShowFirst acts only on null: it empties the panel when no gun is selected.
        list.CellSelected += tab.ShowFirst;
        var header = Row(
            16,
            Heading(Key("craft_armoury"), 38),
            DimText("").Ref<Label>(out list.lblCount),
            Spacer(),
            Button("", Tone.Plain, tab.NextSort, ButtonSize.Small).Named("Sort").Ref<ButtonView>(out tab.btnSort),
            Button(Key("sell"), Tone.Gold, tab.SellAllItem, ButtonSize.Small, "icons/sell").Named("SellItems")
        );
        var grid = Grid(Columns, 6).Ref(out list.listItemUI);
        var empty = EmptyNote(Key("craft_no_weapons"), "icons/target").Ref(out list.emptyObj);
        return Panel(
                Column(4, header.Pad(16, 0).FillWidth(), Well(Scroller(grid), empty).Pad(22, 6).FillWidth().Grow())
                    .FillHeight()
            )
            .Pad(30, 30)
            .FillWidth()
            .Grow()
            .With(list);
    }
}
