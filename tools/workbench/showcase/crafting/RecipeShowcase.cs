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
                game.Tap(Sight.FindAll("RecipeCell").ElementAt(2));
                game.Wait(0.3f);
            }),
            new("crafting/gathering", game =>
            {
                Page(game, "middle");
                game.Tap("RecipeCell");
                game.Tap("CraftNow");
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

    static void Page(Driver game, string save)
    {
        game.Prepare(save);
        PlayerState.Load();
        CraftShowcase.ShowTab();
        game.Wait(0.5f);
        game.Tap("recipe");
        game.Wait(0.5f);
    }
}
