/*
 * Composes a whole weapons menu from widgets and fixed data, to show how they look together. Build
 * stacks a backdrop, the main column, the header and the navigation bar. The main column holds
 * Weapon, the detail panel for one gun, above Armoury, a scrolling grid that GunCell fills from
 * the guns table. Nothing links the two halves: the detail panel has its own literals and does not
 * follow the selected cell.
 */
namespace Quintar.Workbench.Showcase.Widgets;

/// <summary>A full menu made of nothing but widgets, with made-up numbers.</summary>
static class WeaponsSample
{
    /// <summary>
    /// Order matters, because GunCell picks its special cases by position: entry 0 is selected,
    /// entry 1 is tagged WORN and entry 3 is tagged NEW. Gun also completes the picture path, so
    /// "comet" loads guns/comet.
    /// </summary>
    static readonly (string Gun, Grade Grade, int Level, int Stars)[] guns =
    [
        ("ember-drake", Grade.Legendary, 8, 3),
        ("comet", Grade.Legendary, 5, 2),
        ("frostbite", Grade.Epic, 12, 3),
        ("boar-tusk", Grade.Epic, 1, 1),
        ("hornet", Grade.Rare, 9, 2),
        ("six-bells", Grade.Rare, 6, 2),
        ("farmhand", Grade.Common, 4, 1),
        ("uzi", Grade.Common, 3, 1),
        ("pea-shooter", Grade.Common, 2, 1),
        ("long-tom", Grade.Common, 1, 1),
        ("stovepipe", Grade.Common, 1, 1),
    ];

    public static Node Build()
    {
        var menu = Stack(
            Backdrop(),
            Column(4, Weapon(), Armoury()).Pad(22, 244, 22, 70).Fill(),
            Header(),
            NavBar(
                    null,
                    NavTab("Shop", "icons/shop"),
                    NavTab("Craft", "icons/craft"),
                    NavTab("Battle", "icons/battle"),
                    NavTab("Heroes", "icons/heroes"),
                    NavTab("Castle", "icons/castle")
                )
                .Ref(out TabsView tabs)
        );
        // The tabs view exists only once NavBar has been built and Ref has handed it out, so the
        // selection comes after the stack.
        tabs.Selected = 1;
        return menu.Fill();
    }

    static Node Header()
    {
        // The empty handler gives the pill a tap action that does nothing, as there is no shop
        // behind this sample.
        static Node Purse(string currency, string amount) => Pill($"icons/{currency}", amount, () => { }, width: 212);

        // The bar's fill and label are given separately and must agree: 620 / 1000 is 0.62.
        var player = Row(
            30,
            Heading("Captain Bram", 36),
            Bar(Tone.Info, 0.62f, "620 / 1000", 38).Width(310),
            Spacer(),
            IconButton("icons/settings", size: 84)
        );
        var purses = Row(
            6,
            Purse("stamina", "24/30"),
            Purse("coin", "12.4K"),
            Purse("gem", "385"),
            Purse("scrap", "1,260")
        );
        return TopBar(Column(2, player.FillWidth(), purses).Pad(170, 6, 0, 0))
            .Holding(Avatar("portraits/knight", "14").Pinned(Anchor.TopLeft, 10, 10));
    }

    /// <summary>
    /// Name, level, grade and three stars repeat the first entry of guns, which is the cell
    /// selected in the grid. Change both together, or the panel will describe a different gun from
    /// the one marked.
    /// </summary>
    static Node Weapon()
    {
        var stage = Plate(
            "scenery/workshop",
            Picture("scenery/pedestal").At(Anchor.Bottom, 0, -4),
            Picture("guns/ember-drake").Width(760).Nudged(0, -10).Bobbing(),
            Tag("LEGENDARY", Tone.Gold).At(Anchor.TopLeft, 20, 80),
            Number("Lv 8<color=grey>/20</color>", 46).At(Anchor.BottomLeft, 24, -10),
            Heading("Assault rifle", 29).At(Anchor.BottomRight, -24, -16),
            Slab(Palette.Well, Stars(3, 5)).At(Anchor.Bottom, 0, 10)
        );
        var actions = Row(
            12,
            Button("Upgrade", price: "<sprite=3> 320").Grow(),
            Button("Fuse", Tone.Info, icon: "icons/fuse"),
            Button("Evolve", icon: "icons/lock").Disabled()
        );
        var stats = Column(
            4,
            Stat("damage", "Damage", "248", "+22", 0.58f),
            Stat("fire-rate", "Fire rate", "6.5/s", "+0.3", 0.7f),
            Stat("headshot", "Headshot", "18%", "+2%", 0.36f)
        );
        return Panel(
                Column(20, stage.Height(480).Margin(-10, -10, -10).FillWidth(), stats.FillWidth(), actions.FillWidth()),
                plates: true
            )
            .FillWidth()
            .Holding(Ribbon("Ember Drake", width: 640).Pinned(Anchor.Top, 0, -50));
    }

    /// <summary>
    /// Wraps the two steps a stat row needs: build it and catch its view, then fill that view. The
    /// icon is looked up under stats/, and the last argument, 0.08, is the same for each stat.
    /// </summary>
    static Node Stat(string icon, string name, string value, string gain, float share)
    {
        var row = StatRow($"stats/{icon}", name).Ref(out StatView stat);
        stat.Show(value, gain, share, 0.08f);
        return row;
    }

    /// <summary>
    /// The 14/40 text is a literal and is not counted from guns, so adding guns leaves it
    /// unchanged.
    /// </summary>
    static Node Armoury()
    {
        var header = Row(
            16,
            Heading("Armoury", 38),
            DimText("14/40"),
            Spacer(),
            Button("Rarity", Tone.Plain, size: ButtonSize.Small)
        );
        var grid = Scroller(Grid(4, 6, guns.Select((gun, index) => GunCell(gun, index))));
        return Panel(Column(4, header.Pad(16, 0).FillWidth(), Well(grid).Pad(22, 6).FillWidth().Grow()).FillHeight())
            .Pad(30, 30)
            .FillWidth()
            .Grow();
    }

    /// <summary>
    /// Turns one table entry into a tappable cell, with index deciding its extras. Index 0 is
    /// selected and gets no tag, 1 gets WORN, 3 gets NEW, and any other index passes two nulls to
    /// Holding, which therefore has to accept them.
    /// </summary>
    static Node GunCell((string Gun, Grade Grade, int Level, int Stars) gun, int index)
    {
        var node = Cell(gun.Grade, $"guns/{gun.Gun}", $"Lv {gun.Level}", 208).Ref(out CellView cell).Tappable();
        cell.Stars.ShowOnly(gun.Stars);
        cell.Selected = index == 0;
        return node.Holding(
            index == 1 ? Tag("WORN", Tone.Go, 26).Pinned(Anchor.Top, 0, -6) : null,
            index == 3 ? Tag("NEW", size: 26).Turned(8).Pinned(Anchor.TopLeft, -4, -4) : null
        );
    }
}
