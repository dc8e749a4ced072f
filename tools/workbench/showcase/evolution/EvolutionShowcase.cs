/*
 * Shows one hero's evolution popup in three states by building it straight onto the stage. Each
 * entry prepares a save, loads it, and only then opens the popup on the hero from the loaded
 * state. The finished state is reached by really tapping the button, the top one by raising the
 * level beforehand.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Evolution;

/// <summary>The main hero's evolution for coins and gems, which no screen opens yet: ready, done and at the top.</summary>
sealed class EvolutionShowcase : IShowcase
{
    const int Hero = 1;

    public IEnumerable<Entry> Entries =>
        [new("evolution/ready", game => Show(game, "middle")), new("evolution/done", game =>
            {
                Show(game, "middle");
                // The funds go in after Show, whose load comes first, and before the tap that
                // spends them.
                PlayerState.Record.money = 10_000_000;
                PlayerState.Record.diamond = 100_000;
                game.Tap("EvolutionHeroPopup/Evolve");
                game.Wait(0.5f);
                // The search includes inactive popups because it may be hidden after the tap; it
                // is switched on again and given the hero afresh.
                var popup = Stage.FindAll<EvolutionHeroUI>(includeInactive: true)[0];
                popup.Node.SetActive(true);
                popup.SetHeroData(PlayerState.Model.GetMainHeroWithId(Hero)!, null);
                game.Wait(0.3f);
            }), new("evolution/top", game =>
            {
                game.Prepare("middle");
                PlayerState.Load();
                var hero = PlayerState.Model.GetMainHeroWithId(Hero)!;
                // Set before opening, so the popup receives a hero whose level already equals the
                // length of its evolution list.
                hero.evolutionLevel = hero.evolutionList.Count;
                Open(game, hero);
            })];

    static void Show(Driver game, string save)
    {
        game.Prepare(save);
        PlayerState.Load();
        Open(game, PlayerState.Model.GetMainHeroWithId(Hero)!);
    }

    static void Open(Driver game, CharacterModel hero)
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        var popup = Stage.Add(Stack(Screen(0, Backdrop()), Screen(20, EvolutionHeroLayout.Build())));
        popup.GetBelow<EvolutionHeroUI>()!.SetHeroData(hero, null);
        game.Wait(0.8f);
    }
}
