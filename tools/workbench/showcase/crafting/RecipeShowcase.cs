/*
 * Registers the scenes of the recipe page, from the list through the bench to the finished craft,
 * and of the small reward cells. Page does the shared opening: it prepares the named save, shows
 * the Craft tab through CraftShowcase and taps over to the recipes. The bench and craft scenes go
 * on from there with taps, while recipe-detail and EndRewards build their own screens and call the
 * game's views directly.
 */
using Quintar.Game.Economy.Airdrops;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Craft;

namespace Quintar.Workbench.Showcase.Crafting;

/// <summary>The recipe page of the Craft tab: the list, the bench with a recipe, a craft, the reward and the gem fill.</summary>
sealed class RecipeShowcase : IShowcase
{
    public IEnumerable<Entry> Entries =>
        [
            new("crafting/recipes", game => Page(game, "middle")),
            new("crafting/recipes-empty", game => Page(game, "start")),
            new("crafting/bench", game =>
            {
                Page(game, "middle");
                game.Tap("RecipeCell");
                game.Wait(0.3f);
            }),
            new("crafting/bench-short", game =>
            {
                Page(game, "middle");
                // Picks the third cell by its zero-based place, so the middle save must list at
                // least three recipes and their order decides which one is shown.
                game.Tap(Sight.FindAll("RecipeCell").ElementAt(2));
                game.Wait(0.3f);
            }),
            new("crafting/gathering", game =>
            {
                Page(game, "middle");
                game.Tap("RecipeCell");
                game.Tap("CraftNow");
                // The gathering, crafting and reward scenes make the same taps and differ only in
                // how long they wait after CraftNow: 0.3, 2 and 4.5 seconds. A change to the
                // craft's timing means setting these waits again.
                game.Wait(0.3f);
            }),
            new("crafting/crafting", game =>
            {
                Page(game, "middle");
                game.Tap("RecipeCell");
                game.Tap("CraftNow");
                game.Wait(2f);
            }),
            new("crafting/reward", game =>
            {
                Page(game, "middle");
                game.Tap("RecipeCell");
                game.Tap("CraftNow");
                game.Wait(4.5f);
            }),
            new("crafting/end-rewards", game => EndRewards(game, tap: false)),
            new("crafting/end-rewards-tapped", game => EndRewards(game, tap: true)),
            new("crafting/recipe-detail", game =>
            {
                game.Prepare("middle");
                PlayerState.Load();
                MainControllerLayout.Template.Create(Stage.Persistent);
                Stage.Add(Screen(0, Backdrop()));
                MainController.GetInstance().ShowPopupRecipe(CraftManager.GetInstance().GetCraftModelByID(203)!);
                game.Wait(0.8f);
            }),
        ];

    /// <summary>The small reward cell with each kind it shows: an item, a recipe, keys, a hero and two air drops.</summary>
    static void EndRewards(Driver game, bool tap)
    {
        game.Prepare("middle");
        PlayerState.Load();
        MainControllerLayout.Template.Create(Stage.Persistent);
        // Builds six cells because views 0 to 5 are filled by index below. ToList makes them once;
        // a lazy sequence would build fresh cells on each pass, and the views filled would not be
        // those on the stage.
        var cells = Enumerable
            .Range(0, 6)
            .Select(place => ItemEndGameRewardLayout.Build(out var _, 150, named: true))
            .ToList();
        Stage.Add(Screen(0, Backdrop(), Panel(Grid(3, 24, [.. cells])).At(Anchor.Center)));
        // Keeps the order of the cells, so views[1] belongs to cells[1], the recipe cell that is
        // tapped at the end.
        var views = cells.Select(cell => cell.Need<ItemEndGameRewardUI>()).ToList();
        views[0]
            .ShowItemBonus(
                new BonusItems
                {
                    bonusItemTypes = BonusItems.BonusItemType.ItemWeapon,
                    itemID = 12,
                    numbItems = 1,
                }
            );
        views[1].ShowRecipeDetail(new BonusRecipe { recipeID = 10, numbRecipe = 2 });
        views[2]
            .ShowItemBonus(
                new BonusItems
                {
                    bonusItemTypes = BonusItems.BonusItemType.Treasure,
                    itemID = 2,
                    numbItems = 3,
                }
            );
        views[3]
            .ShowItemBonus(
                new BonusItems
                {
                    bonusItemTypes = BonusItems.BonusItemType.MainHero,
                    itemID = 3,
                    numbItems = 5,
                }
            );
        // An air drop in its in-game form, with a type and two values; the material in the next
        // cell goes through ShowItemBonusDetail instead.
        views[4]
            .ShowItemInGame(
                new()
                {
                    airDropType = AirdropItemModel.AirDropType.Skill,
                    value1 = 2,
                    value2 = 2,
                }
            );
        views[5].ShowItemBonusDetail(new BonusMaterial { materialId = 604, numbMaterial = 4 });
        game.Wait(0.5f);
        // Both scenes share all the steps up to here, so they differ only by the tap and its wait.
        if (!tap)
            return;

        game.Tap(cells[1]);
        game.Wait(0.8f);
    }

    static void Page(Driver game, string save)
    {
        game.Prepare(save);
        PlayerState.Load();
        CraftShowcase.ShowTab();
        game.Wait(0.5f);
        // The tab does not open on the recipes, so the page is reached by a tap, after a wait that
        // lets the tab come up first.
        game.Tap("recipe");
        game.Wait(0.5f);
    }
}
