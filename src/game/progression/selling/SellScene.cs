/*
 * Defines the sell screen and wires its three pages, tabs, total and sell button to one
 * SellItemController. ListOf makes the equipment and material pages and RecipeGrid the recipe
 * page, all on SellGrid's scrolling grid with its empty note. Only equipment starts visible, and
 * tab presses go to ListItemTab.
 */
namespace Quintar.Game.Progression.Selling;

/// <summary>"ShopScene": where stacks are sold, reached from the Craft tab.</summary>
public static class SellScene
{
    public const string Name = "ShopScene";

    const int Columns = 4;

    public static void Define() => Stage.Define(Name, Build);

    static Node Build()
    {
        var sell = new SellItemController();
        var pages = new ListItemTab();
        sell._listItemUI = ListOf(ItemType.All, hideWorn: true, out var equipment);
        sell._listItemMaterial = ListOf(ItemType.Material, hideWorn: false, out var materials);
        var recipes = RecipeGrid(out sell._listItemRecipe);
        // Listed in the same order as the tabs below; change both together. The pages share one
        // stack, so the two that are not open at the start have to be hidden.
        pages.listITemTabContent = [equipment, materials.Hidden(), recipes.Hidden()];
        var tabs = Tabs(
            pages.OnSelectTab,
            Tab(Key("equipment"), "icons/craft"),
            Tab(Key("material"), "icons/wrench"),
            Tab(Key("recipe"), "icons/list")
        );
        var total = Row(
            20,
            DimText(Key("sell_total")),
            Amount("icons/coin", "0", 44).Ref<Label>(out sell.lblTotalCoins),
            Spacer(),
            Button(Key("sell"), Tone.Go, sell.SellItemAction, ButtonSize.Large, "icons/sell")
                .Named("SellSelected")
                .Ref<ButtonView>(out sell.btnSell)
        );
        var content = Column(16, tabs, Stack(equipment, materials, recipes).Grow().FillWidth(), Card(total));
        return Stack(Screen(0, Page(Key("sell_title"), content, sell.BackAction))).Named(Name).With(sell, pages);
    }

    static ListItemUIController ListOf(ItemType kind, bool hideWorn, out Node page)
    {
        var list = new ListItemUIController
        {
            itemType = kind,
            hidEQuip = hideWorn,
            itemPrefabs = ItemUILayout.SellTemplate,
        };
        // The out arguments write straight into the list's fields, so its grid and empty note are
        // bound before With attaches it to the page.
        page = SellGrid(out list.listItemUI, out list.emptyObj).With(list);
        return page.Need<ListItemUIController>();
    }

    static Node RecipeGrid(out SellRecipeList? recipes)
    {
        var list = new SellRecipeList();
        // Handing the list out fills the controller's _listItemRecipe, through which
        // SellItemAction reloads this page after a sale.
        recipes = list;
        return SellGrid(out list.listItemUI, out list.emptyObj).With(list);
    }

    /// <summary>A page of things to sell, and the note shown when there are none.</summary>
    static Node SellGrid(out Node grid, out Node? empty) =>
        Panel(
                Stack(
                        Scroller(Containers.Grid(Columns, 10).Ref(out grid)),
                        EmptyNote(Key("sell_nothing"), "icons/sell").Ref(out empty)
                    )
                    .Fill()
            )
            .Fill();
}
