/*
 * Builds the heroes page's node tree and ties its controllers together before any of them runs.
 * Build makes the tab and the hero list first, because the screen, the icon row and the item grid
 * all leave references in them. Icons sizes two arrays that Icon then fills by index, and Items
 * gives one grid to both the popup and the list's item tabs. From then on taps drive the page: an
 * icon calls OnSelectHero, an item cell opens the popup's item panel, and a kind tab reloads the
 * grid.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>The upgrade popup's heroes page: its two tabs, the hero icons over the hero screen, and the items to wear.</summary>
public static class HeroesPageLayout
{
    const float IconSize = 86;
    const int ItemColumns = 6;
    const float ItemSize = 122;
    static readonly Template<ItemUI> ItemCell = new("HeroItemCell", () => ItemUILayout.Build(ItemSize));

    /// <summary>
    /// Read by tab index, so the order must match the Tab calls in Items: index 0 is the weapon
    /// tab, 1 armor, 2 artifact.
    /// </summary>
    static readonly ItemType[] itemKinds = [ItemType.Weapon, ItemType.Armor, ItemType.Artifact];

    public static Node Build(UpgradePopupControl popup, out HeroHomeTab heroTab)
    {
        var tab = heroTab = new HeroHomeTab();
        var list = tab.heroesPage = new ListHeroesController();
        var screen = HeroScreenLayout.Build(popup, out list._heroUISelect);
        tab.heroesController = list._heroUISelect;
        list._heroUISelect.heroList = list;
        // The page has one screen that changes hero, so this list holds the same object as
        // _heroUISelect, and UpdateHeroUIStates reaches it through here.
        list.listHero = [list._heroUISelect];
        var main = Column(12, Icons(list), screen, Items(popup, list, tab).Grow())
            .Fill()
            .Named("MainHeroes")
            .With(list)
            .Ref(out tab.mainPage);
        var allies = UpgradePopupPages.Build(UpgradePopupPages.Allies, "AlliesPage").Hidden().Ref(out tab.alliesPage);
        return Stack(main, allies).Fill().Named("HeroesPage").With(tab);
    }

    static Node Icons(ListHeroesController list)
    {
        // Counted from the game's own hero table, not the player's, so heroes not yet owned get a
        // cell too; DrawIcons later decides which cells show.
        int heroes = GameDataManager.GetInstance().GetListMainCharacter().listCharacters.Count;
        list.heroSmallIcons = new CellView[heroes];
        list.heroSmallLabels = new SmallHeroUI[heroes];
        var icons = Enumerable.Range(0, heroes).Select(index => Icon(list, index));
        return Scroll(Row(10, icons).Pad(6), sideways: true).Height(IconSize + 40).FillWidth();
    }

    static Node Icon(ListHeroesController list, int index)
    {
        var label = list.heroSmallLabels[index] = new SmallHeroUI();
        // Indexes count from 0 and hero ids from 1, so the cell at index 0 is HeroIcon1 and its
        // tap calls OnSelectHero(1).
        return Column(
                0,
                Cell(size: IconSize, onClick: () => list.OnSelectHero(index + 1)).Ref(out list.heroSmallIcons[index]),
                DimText("", 22).Wrapped(false).Ref<Label>(out label.lblLevel)
            )
            .Named($"HeroIcon{index + 1}")
            .With(label);
    }

    static Node Items(UpgradePopupControl popup, ListHeroesController list, HeroHomeTab tab)
    {
        // The grid starts on the kind of tab 0, so choosing that tab first finds nothing to change
        // in Kind.
        var grid = popup.itemList = new ListItemUIController
        {
            itemType = ItemType.Weapon,
            itemPrefabs = ItemCell,
            hidEQuip = true,
            selectFirst = false,
        };
        // One grid shows each kind in turn, so it stands for all three.
        var host = list.listItemTab = new ListItemTabController
        {
            listItemWeapon = grid,
            listItemArmor = grid,
            listItemArtifact = grid,
        };
        grid.CellSelected += item => popup.ShowItem(item, worn: false);
        var kinds = Tabs(
                index => Kind(grid, itemKinds[index]),
                Tab(Key("weapon"), "icons/target"),
                Tab(Key("armor"), "icons/shield"),
                Tab(Key("artifact"), "icons/sparkle")
            )
            .Ref<TabsView>(out list._btnWeapon);
        var header = Row(
            12,
            kinds,
            Spacer(),
            Button(Key("auto_equip"), Tone.Gold, tab.AutoEquipItem, ButtonSize.Small, "icons/auto").Named("AutoEquip")
        );
        var empty = EmptyNote(Key("hero_no_items")).Ref(out grid.emptyObj);
        var cells = Grid(ItemColumns, 6).Ref(out grid.listItemUI);
        return Column(8, header.FillWidth(), Well(Scroller(cells), empty).FillWidth().Grow())
            .FillWidth()
            .With(grid, host);
    }

    static void Kind(ListItemUIController grid, ItemType kind)
    {
        // Choosing the kind already shown would rebuild the same cells, so it stops here.
        if (grid.itemType == kind)
            return;

        // ReloadListItem takes no argument, so the new kind has to be on the grid before the call.
        grid.itemType = kind;
        grid.ReloadListItem();
    }
}
