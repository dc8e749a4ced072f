/*
 * Composes the craft page as a bench panel above the recipe panel, with a lock layer and the
 * reward popup stacked over both. The builders make a controller first, fill its fields through
 * Ref and out parameters, and attach it with With. Order matters in Build: the popup comes before
 * the bench, whose DetailCraftUI keeps it, and the lock layer after the bench, whose
 * ListMaterialCraftUI shows and hides it.
 */
namespace Quintar.Game.Progression.Crafting;

/// <summary>The Craft tab's recipe page: the recipes held on the left, the bench with the chosen one on the right.</summary>
public static class RecipePageLayout
{
    const int Columns = 4;
    const float BenchWidth = 940;
    const float BenchHeight = 900;
    const float SlotSize = 150;
    const float ItemSize = 220;
    /// <summary>
    /// The space kept between the name and the top slot: (940 - 150) / 2 - 40 leaves the name and
    /// its kind 355 wide.
    /// </summary>
    const float NameGap = 40;

    /// <summary>The class tabs, all first, as the list starts with every recipe.</summary>
    static readonly CharacterType[] classTabs =
    [
        CharacterType.All,
        CharacterType.Assault,
        CharacterType.Spy,
        CharacterType.Engineer,
    ];

    public static Node Build()
    {
        var list = new ListItemRecipeUI { cellTemplate = ItemRecipeLayout.Template };
        // Tab indexes start at 0 and are cast after adding one, so ItemType must number guns,
        // armour, charms and materials 1 to 4 in this order. The list's curTabType starts at 0,
        // which is none of them, so the first tap on the guns tab is not skipped as a repeat.
        var tabs = Tabs(
            index => list.SelectRecipeType((ItemType)(index + 1)),
            Tab(Key("craft_guns")),
            Tab(Key("craft_armour")),
            Tab(Key("craft_charms")),
            Tab(Key("craft_materials"))
        );
        // Tabs and handler read the same array, so reordering it keeps them matched. Assault, for
        // one, gives the text key Assault and the icon classes/assault.
        var classes = Tabs(
            index => list.SelectRecipeCharacterType(classTabs[index]),
            [.. classTabs.Select(kind => Tab(Key(kind.ToString()), $"classes/{kind.ToString().ToLowerInvariant()}"))]
        );
        // The list creates its cells under this grid, and shows the empty note when no recipe
        // passes its filter.
        var grid = Grid(Columns, 6).Ref(out list.listItemUI);
        var empty = EmptyNote(Key("craft_no_recipes"), "icons/list", 420).Ref(out list.emptyObj);
        var recipes = Panel(Column(10, tabs, classes, Well(Scroller(grid), empty).FillWidth().Grow()).FillHeight())
            .Pad(30, 30)
            .FillWidth()
            .Grow()
            .With(list, new ListRecipeControl());

        var reward = PopupCraftRewardLayout.Build(out var popup);
        var bench = Bench(popup, out var detail);
        // Tappable without an action, so it takes the taps meant for the bench and the list while
        // a craft plays. ListMaterialCraftUI turns it on when the craft starts and off when it
        // ends.
        var lockAction = Dimmer(0.01f)
            .Tappable()
            .Named("CraftLock")
            .Hidden()
            .Ref(out detail.materialCraftUI.bgLockAction);
        // The reward stands last, over the lock layer.
        return Stack(Column(12, bench, recipes).Fill(), lockAction, reward).Named("Recipes").Fill();
    }

    static Node Bench(PopupCraftReward popup, out DetailCraftUI detail)
    {
        var d = detail = new DetailCraftUI { _craftRewardPopup = popup };
        var slots = d.materialCraftUI = new ListMaterialCraftUI();
        // The item cell is both itemCraftDetail and posCenterMarker: the craft hides it, yet still
        // reads its position as the spot the slots fly to. The slots all start at the centre until
        // ListMaterialCraftUI places them. There must be as many Material calls as
        // ListMaterialCraftUI.Slots, because binding a recipe walks the whole array and an
        // unfilled entry would be null.
        var ring = Stack(
                Halo(Palette.Magic, BenchHeight * 0.9f).Hidden().Ref(out slots.particleCraft),
                Halo(Palette.Gold, BenchHeight).Hidden().Ref(out slots.particleEnd),
                Cell(size: ItemSize)
                    .Ref<CellView>(out d.imgItem)
                    .With(d.itemType = new GameItemTypeUI())
                    .Tappable(d.ShowDetailItem)
                    .Named("CraftItem")
                    .Pinned(Anchor.Center, ListMaterialCraftUI.posCenter.X, ListMaterialCraftUI.posCenter.Y)
                    .Ref(out slots.itemCraftDetail)
                    .Ref(out slots.posCenterMarker),
                Slot(out slots.recipeUI, "RecipeSlot").Pinned(Anchor.Center),
                Material(slots, 0),
                Material(slots, 1),
                Material(slots, 2),
                Material(slots, 3),
                Material(slots, 4),
                Material(slots, 5)
            )
            .Size(BenchWidth, BenchHeight - 180);
        // Set only now, because imgItem gets its value while the ring is being built.
        d.itemType.cell = d.imgItem;
        var hint = DimText(Key("craft_pick_recipe")).Grow().Ref(out d.emptyObj);
        var buttons = Row(
            20,
            Row(
                    8,
                    Button(Key("fill_material"), Tone.Info, slots.FillAllMaterial, ButtonSize.Medium)
                        .Named("FillMaterial"),
                    Amount(Sprite.Get("icons/gem"), "", 34).Ref(out Node price)
                )
                .Hidden()
                .Ref(out slots.btnFillMaterial),
            Button(Key("craft"), Tone.Go, d.CraftItemAction, ButtonSize.Medium)
                .Named("CraftNow")
                .Hidden()
                .Ref(out d.btnCraft)
        );
        // The gem label sits inside the Amount node and has to be searched for; its row starts
        // hidden, so inactive nodes must be included.
        slots.lblNumbFillgems = price.GetBelow<Label>(includeInactive: true);
        // Both controllers hold the same button node, so hiding it through one hides it for the
        // other.
        d.btnFillMaterial = slots.btnFillMaterial;
        // The name and its kind keep left of the top material, which stands in the middle: a long name shrinks.
        var words = Row(
            20,
            Row(
                    20,
                    Heading("", 42).LeftAligned().Grow().Ref<Label>(out d.lblName),
                    DimText("").Wrapped(false).Ref<Label>(out d.lblType)
                )
                .AtMostWide((BenchWidth - SlotSize) / 2 - NameGap),
            hint,
            Spacer(),
            Number("", 36).Ref<Label>(out d.lblPrice)
        );
        return Panel(Column(12, words.FillWidth(), ring.Grow(), buttons))
            .Pad(30, 24)
            .FillWidth()
            .Height(BenchHeight)
            .With(d, slots)
            .Named("CraftBench");
    }

    static Node Material(ListMaterialCraftUI slots, int index)
    {
        // The slot must be made first, as the tap on the next line binds to the controller stored
        // here. Names count from one: index 0 becomes Material1.
        var node = Slot(out slots.materials[index], $"Material{index + 1}");
        return node.Tappable(slots.materials[index].ShowItemDetail).Pinned(Anchor.Center);
    }

    /// <summary>
    /// Makes a slot with a controller of its own, used alike for the recipe and the materials. The
    /// name may run 40 wider than the cell, 190 against 150.
    /// </summary>
    static Node Slot(out MaterialRecipeItemUI slot, string name)
    {
        var s = slot = new MaterialRecipeItemUI();
        return Column(
                2,
                Cell(size: SlotSize).Ref<CellView>(out s.cell),
                Number("", 28).Ref<Label>(out s.lblNumb),
                DimText("", 22).Width(SlotSize + 40).Ref<Label>(out s.lblName)
            )
            .Named(name)
            .With(s);
    }
}
