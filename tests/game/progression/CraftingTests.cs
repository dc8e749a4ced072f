/*
 * Tests crafting from stock to finished item: which reward pane opens, what a craft consumes, how
 * a refusal is worded, how gems fill a shortage, and how the recipe list is ordered and filtered.
 * The craft tests share one path: Stock fills the save, Bench builds the recipe page,
 * SetRecipeData chooses the recipe and CraftItemAction starts the craft. A craft runs over several
 * seconds, so tests let game time pass before they look at its outcome. Those that check stored
 * results call Reopen first and look the rows up again.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Progression;

public sealed class CraftingTests : SaveTest
{
    const int Ranger = 10;
    const int Lens = 604;
    const int Leather = 605;
    const int Gun = 5;

    static MainController Main => MainController.GetInstance();

    /// <summary>
    /// Call this after the stock is in place. The 0.3 second wait lets the page start up before the
    /// bench is looked up and used.
    /// </summary>
    DetailCraftUI Bench()
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(Screen(0, RecipePageLayout.Build()));
        Game.Wait(0.3f);
        return Stage.Find<DetailCraftUI>()!;
    }

    static CraftModel Recipe(int craftID) => CraftManager.GetInstance().GetCraftModelByID(craftID)!;

    /// <summary>
    /// Zero amounts are skipped, so no grant is made for them, while coins are set outright and
    /// replace the earlier balance. The save at the end puts the direct wallet change on record
    /// together with the grants.
    /// </summary>
    static void Stock(int copies, int lenses, int leather, int coins)
    {
        if (copies > 0)
            Rewards.GrantRecipe(Ranger, copies);
        if (lenses > 0)
            Rewards.GrantItem(Lens, lenses);
        if (leather > 0)
            Rewards.GrantItem(Leather, leather);
        Wallet.money = coins;
        Store.SavePlayerData();
    }

    [Fact]
    public void ARecipeRewardOpensItsDetailInTheItemPopup()
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Game.Step();
        Main.ShowPopupItemDetail(new BonusItems { bonusItemTypes = BonusItems.BonusItemType.Recipe, itemID = Ranger });
        Game.Wait(0.5f);
        var popup = Main.popupItemDetail!.Need<DetailGameItemController>();
        Assert.True(popup.recipeDetail?.IsActive);
        Assert.Equal(Recipe(Ranger).name, popup.recipeDetail!.Need<RecipeDetailUI>().lblItemName?.Text);
    }

    /// <summary>
    /// Each row pairs a reward kind and its ID with the key of the one pane that should open. The
    /// keys match the dictionary built in the test below.
    /// </summary>
    public static TheoryData<BonusItems.BonusItemType, int, string> RewardPanes =>
        new()
        {
            // The market's offer 10 holds recipe 10.
            { BonusItems.BonusItemType.BlackMarketItem, Ranger, "recipe" },
            { BonusItems.BonusItemType.MainHero, 5, "hero" },
            { BonusItems.BonusItemType.AllyHero, 7, "ally" },
            { BonusItems.BonusItemType.Material, Lens, "item" },
        };

    [Theory, MemberData(nameof(RewardPanes))]
    public void EachRewardOpensItsOwnPaneOfTheItemPopup(BonusItems.BonusItemType kind, int id, string pane)
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Game.Step();
        Main.ShowPopupItemDetail(new BonusItems { bonusItemTypes = kind, itemID = id });
        Game.Wait(0.5f);
        var popup = Main.popupItemDetail!.Need<DetailGameItemController>();
        var panes = new Dictionary<string, Node?>
        {
            ["item"] = popup.itemDetailObj,
            ["recipe"] = popup.recipeDetail,
            ["hero"] = popup.heroDetailObj,
            ["ally"] = popup.alliesDetailObj,
        };
        // Comparing the whole list of active panes catches both a missing pane and a second one
        // left open beside the right one.
        Assert.Equal([pane], panes.Where(shown => shown.Value?.ActiveSelf == true).Select(shown => shown.Key));
        // For heroes and allies the pane must also show the character asked for, which the pane's
        // key alone would not reveal.
        if (pane == "hero")
            Assert.Equal(id, popup.heroDetail!.curHero!.charID);
        if (pane == "ally")
            Assert.Equal(id, popup.alliesDetail!.curHero!.charID);
    }

    [Fact]
    public void ARewardCellGivesAndShowsItsRecipeAndATapOpensWhatItShows()
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(Screen(0, ItemEndGameRewardLayout.Build(out var cell, 150, named: true)));
        Game.Step();

        // Claiming does two things at once: it adds two copies to the save and fills the cell,
        // hence the check of the stored count and of the "X2" label.
        cell.ClaimRecipe(new BonusRecipe { recipeID = Ranger, numbRecipe = 2 });
        Assert.Equal(2, Player.GetCraftDBModel(Ranger)!.craftNumb);
        Assert.Equal(("X2", Recipe(Ranger).name), (cell.cell.Footer.Text, cell.lblName!.Text));
        cell.ShowItemsDetail();
        Game.Wait(0.5f);
        var popup = Main.popupItemDetail!.Need<DetailGameItemController>();
        Assert.True(popup.recipeDetail!.ActiveSelf);

        // The same cell is now reused for a material. The recipe it held must be cleared, or the
        // next tap would still have a recipe to open.
        cell.ShowItemBonus(
            new BonusItems
            {
                bonusItemTypes = BonusItems.BonusItemType.Material,
                itemID = Lens,
                numbItems = 3,
            }
        );
        Assert.Equal((Lens, (CraftModel?)null), (cell.curitem!.itemID, cell.itemCraft));
        cell.ShowItemsDetail();
        Game.Wait(0.5f);
        Assert.True(popup.itemDetailObj.ActiveSelf);
    }

    /// <summary>
    /// The stock equals the recipe's needs: one copy, two lenses, two leather and the exact coin
    /// price. Any overcharge or undercharge would therefore show as a balance other than zero.
    /// </summary>
    [Fact]
    public void ACraftTakesExactlyWhatItNeedsAndTheGunIsThereAfterARestart()
    {
        var recipe = Recipe(Ranger);
        Stock(copies: 1, lenses: 2, leather: 2, coins: recipe.coinCraft);
        // The count is taken before crafting because the save may already hold this gun; the test
        // then expects one more, not exactly one.
        int guns = Owned(Ranger);
        var bench = Bench();
        bench.SetRecipeData(recipe);
        bench.CraftItemAction();
        // The reward popup is expected up after 4.5 seconds, and two seconds later the bench must
        // have let go of its recipe.
        Game.Wait(4.5f);
        Assert.True(Stage.Find<PopupCraftReward>()!.Node.IsActive);
        Game.Wait(2);
        Assert.Null(bench.curRecipe);

        // Reopening before the counts are read makes the test depend on what was saved, not on
        // objects still held from the craft.
        Reopen();
        Assert.Equal(guns + 1, Owned(Ranger));
        Assert.Equal((0, 0, 0), (Owned(Lens), Owned(Leather), Wallet.money));
        Assert.Equal(0, Player.GetCraftDBModel(Ranger)!.craftNumb);
    }

    /// <summary>
    /// Switching the page off one second into the craft interrupts it. Coming back must find the
    /// action lock off, no recipe chosen and the slots usable, though the normal end of the
    /// sequence was not watched on the page.
    /// </summary>
    [Fact]
    public void LeavingThePageMidCraftLeavesTheBenchReadyForTheNext()
    {
        var recipe = Recipe(Ranger);
        // Twice the needs are stocked, so a second choice of the recipe is not short of anything
        // after the first craft has been paid.
        Stock(copies: 2, lenses: 4, leather: 4, coins: recipe.coinCraft * 2);
        var bench = Bench();
        var page = bench.Node.Parent!;
        bench.SetRecipeData(recipe);
        bench.CraftItemAction();
        Game.Wait(1);
        page.SetActive(false);
        Game.Wait(6);
        page.SetActive(true);
        Game.Wait(0.3f);

        var slots = bench.materialCraftUI;
        Assert.False(slots.bgLockAction!.ActiveSelf);
        Assert.Null(bench.curRecipe);
        bench.SetRecipeData(recipe);
        // The first slots, one for each ingredient, and the recipe slot must be visible and back
        // at their origin. A slot left displaced or hidden by the broken-off craft would fail
        // here.
        Assert.All(slots.materials.Take(recipe.listCraftItems.Count).Append(slots.recipeUI), slot =>
        {
            Assert.True(slot.Node.ActiveSelf);
            Assert.Equal(Vector3.Zero, slot.Node.LocalPosition);
        });
    }

    /// <summary>
    /// Columns are recipe copies, lenses, leather, coins and the expected alert. A null alert
    /// stands for the coin popup. The last row holds one lens of the two needed, so the alert
    /// counts 1 missing.
    /// </summary>
    public static TheoryData<int, int, int, int, string?> Refusals =>
        new()
        {
            // Short of coins with no copy left: only the coins are named.
            { 0, 2, 2, 0, null },
            { 0, 2, 2, 1_000_000, "Need recipe craft" },
            { 1, 0, 2, 1_000_000, "Not enough {0} to craft item" },
            { 1, 1, 2, 1_000_000, "Need 1 {0} to craft item" },
        };

    [Theory, MemberData(nameof(Refusals))]
    public void ARefusedCraftNamesWhatIsMissingAndTakesNothing(
        int copies,
        int lenses,
        int leather,
        int coins,
        string? alert
    )
    {
        var recipe = Recipe(Ranger);
        Stock(copies, lenses, leather, coins);
        // The recipe row is added without setting a number of copies, so the recipe is known to
        // the save while there is no copy to craft from.
        if (copies == 0)
            Player.listCraftModel.Add(new CraftDBModel { id = Ranger, craftID = Ranger });
        int guns = Owned(Ranger);
        var bench = Bench();
        bench.SetRecipeData(recipe);
        bench.CraftItemAction();
        Game.Wait(0.2f);

        // The lens is the ingredient that runs short in these cases, so its name goes into the {0}
        // of the alert. A text without a placeholder passes through Format unchanged.
        if (alert == null)
            Assert.True(Main.popupNoMoney!.IsActive);
        else
            Assert.Contains(string.Format(alert, recipe.listCraftItems[0].itemName), Sight.Texts());
        Reopen();
        Assert.Equal((lenses, leather, coins), (Owned(Lens), Owned(Leather), Wallet.money));
        Assert.Equal(guns, Owned(Ranger));
    }

    /// <summary>
    /// With levels 5, 1 and 3 in stock and two guns needed, levels 1 and 3 are used up and the
    /// level 5 gun stays: counts 1, 0, 0 in the order granted.
    /// </summary>
    [Fact]
    public void EquipmentAsAMaterialUsesTheLowestLevelsAndAShortfallIsCounted()
    {
        var rows = new[] { 5, 1, 3 }.Select(level => Rewards.GrantItem(Gun, 1, level)!).ToList();
        var slot = new MaterialRecipeItemUI();
        slot.curMaterial = new CraftItem
        {
            itemId = Gun,
            numbItem = 2,
            itemName = "Pea Shooter",
        };
        slot.CraftItem();
        Assert.Equal([1, 0, 0], rows.Select(row => row.numb));

        var recipe = new CraftModel
        {
            craftId = 999,
            itemID = Ranger,
            listCraftItems =
            [
                new CraftItem
                {
                    itemId = Gun,
                    numbItem = 3,
                    itemName = "Pea Shooter",
                },
            ],
        };
        // This brings the guns to two, the level 5 one and this one, against three needed. The
        // shortfall is therefore 1.
        Rewards.GrantItem(Gun, 1);
        Player.listCraftModel.Add(
            new CraftDBModel
            {
                id = 999,
                craftID = 999,
                craftNumb = 1,
            }
        );
        var bench = Bench();
        bench.SetRecipeData(recipe);
        // Missing equipment is not offered for gems, so the fill button stays hidden even though
        // the recipe is short.
        Assert.False(bench.materialCraftUI.btnFillMaterial!.ActiveSelf);
        bench.CraftItemAction();
        Game.Wait(0.2f);
        Assert.Contains($"Need 1 {ItemNames.OfId(Gun)} to craft item", Sight.Texts());
    }

    /// <summary>
    /// The recipe needs two of each material. One lens and two leather are missing, and those three
    /// pieces together are priced at 15 gems.
    /// </summary>
    [Fact]
    public void GemsFillTheMissingMaterialsToExactlyWhatIsNeeded()
    {
        var recipe = Recipe(Ranger);
        Stock(copies: 1, lenses: 1, leather: 0, coins: 0);
        var bench = Bench();
        bench.SetRecipeData(recipe);
        var slots = bench.materialCraftUI;
        Assert.Equal(15, slots.numbGemFill);

        // One gem short: the gem popup opens and neither the materials nor the 14 gems move. A
        // partial fill would show up in this check.
        Wallet.diamond = 14;
        slots.FillAllMaterial();
        Assert.True(Main.popupNoGem!.IsActive);
        Assert.Equal((1, 0, 14), (Owned(Lens), Owned(Leather), Wallet.diamond));

        // The exact price fills the gap to two and two, not beyond, and the button goes away
        // because nothing is missing any longer.
        Wallet.diamond = 15;
        slots.FillAllMaterial();
        Assert.False(slots.btnFillMaterial!.ActiveSelf);
        Reopen();
        Assert.Equal((2, 2, 0), (Owned(Lens), Owned(Leather), Wallet.diamond));
    }

    /// <summary>
    /// The gift covers one craft of the recipe. Once it is used up, the empty stock looks the same
    /// as before the gift, so a second call must refuse on some record that survives Reopen, not on
    /// what the player owns.
    /// </summary>
    [Fact]
    public void TheLessonsGiftIsGivenOnceAndDoesNotRefillWhatWasUsed()
    {
        Wallet.Tutorial = CraftTutorialGift.Lesson;
        Prefs.SetInt("ReadyTutorial", 1);
        Assert.True(CraftTutorialGift.GiveIfDue());
        Assert.Equal((1, 2, 2), (Player.GetCraftDBModel(Ranger)!.craftNumb, Owned(Lens), Owned(Leather)));

        var bench = Bench();
        Wallet.money = Recipe(Ranger).coinCraft;
        bench.SetRecipeData(Recipe(Ranger));
        bench.CraftItemAction();
        Game.Wait(6.5f);

        Reopen();
        Assert.False(CraftTutorialGift.GiveIfDue());
        Assert.Equal((0, 0, 0), (Player.GetCraftDBModel(Ranger)!.craftNumb, Owned(Lens), Owned(Leather)));
    }

    /// <summary>
    /// Craftable recipes come first, and within each group more copies come first: 4 with three
    /// copies, 2 with one, then 1, which has five but cannot be crafted.
    /// </summary>
    [Fact]
    public void TheListPutsCraftableRecipesFirstAndDropsThoseWithoutCopies()
    {
        var list = new ListItemRecipeUI();
        var recipes = new List<CraftModel>
        {
            new() { craftId = 1, numbCraft = 5 },
            new()
            {
                craftId = 2,
                numbCraft = 1,
                canCraft = true,
            },
            new() { craftId = 3, numbCraft = 0 },
            new()
            {
                craftId = 4,
                numbCraft = 3,
                canCraft = true,
            },
        };
        Assert.Equal([4, 2, 1], list.Ordered(recipes).Select(recipe => recipe.craftId));
        // In debug mode the recipe without copies is kept, and it sorts to the end.
        list.isdebug = true;
        Assert.Equal([4, 2, 1, 3], list.Ordered(recipes).Select(recipe => recipe.craftId));
    }

    [Fact]
    public void TheClassTabsListEachClassAndEveryCellShowsItsClass()
    {
        // The guns suit every class, whatever class their recipes are listed under; armour has a class of its own.
        foreach (int craftID in (int[])[7, Ranger, 11, 201, 207, 401])
            Rewards.GrantRecipe(craftID, 1);
        Bench();
        // The cells are looked up anew at each call, so a list read after a tab was tapped
        // reflects that filter. Hidden cells do not count.
        IEnumerable<ItemRecipeUI> Shown() => Stage.Scene.GetAllBelow<ItemRecipeUI>().Where(cell => cell.Node.IsActive);
        List<int> Listed() => [.. Shown().Select(cell => cell.curRecipe!.craftId).Order()];

        Assert.Equal([7, Ranger, 11, 201, 207, 401], Listed());
        var icons = Shown().ToDictionary(cell => cell.curRecipe!.craftId, cell => cell.imgRecipeType!.Sprite?.Id);
        Assert.Equal(
            ["classes/all", "classes/all", "classes/assault", "classes/spy", "classes/all"],
            new[] { 7, 11, 201, 207, 401 }.Select(id => icons[id])
        );

        // Recipe 7 carries the icon for all classes yet is listed under Spy below, so the tab
        // filter and the icon must not be taken from the same value.
        Game.Tap("Assault");
        Assert.Equal([Ranger, 201], Listed());
        Game.Tap("Spy");
        Assert.Equal([7, 207], Listed());
        Game.Tap("All");
        Assert.Equal([7, Ranger, 11, 201, 207, 401], Listed());
    }

    [Fact]
    public void TheLessonsOverlayComesUpHalfASecondAfterTheGiftAndOnlyThen()
    {
        Wallet.Tutorial = CraftTutorialGift.Lesson;
        Prefs.SetInt("ReadyTutorial", 1);
        MainControllerLayout.Template.Create(Stage.Persistent);
        // Both nodes are built hidden so that the overlay is attached to the controller before the
        // tab first becomes active, which is when the gift and its delay start.
        var lesson = Gap(1).Hidden();
        var tab = CraftTabLayout.Build().Hidden();
        tab.Need<CraftTabController>().tutorialCraft = lesson;
        Stage.Add(Screen(0, tab, lesson));
        tab.SetActive(true);
        // The delay is bracketed: still hidden at 0.3 seconds, visible at 0.7.
        Game.Wait(0.3f);
        Assert.False(lesson.ActiveSelf);
        Game.Wait(0.4f);
        Assert.True(lesson.ActiveSelf);

        // Activating the tab again finds the gift already given, so a full second passes without
        // the overlay.
        lesson.SetActive(false);
        tab.SetActive(false);
        tab.SetActive(true);
        Game.Wait(1);
        Assert.False(lesson.ActiveSelf);
    }
}
