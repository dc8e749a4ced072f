/*
 * Sets up the raid popup over the home scenery with a fixed set of rewards, in two entries that
 * differ only in how long the game runs afterwards.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Raid;

/// <summary>The raid sweep popup, which no button opens yet, revealing a sweep's rewards.</summary>
sealed class RaidShowcase : IShowcase
{
    /// <summary>
    /// The waits pick the moment of the reveal on view, so a change to the popup's timing means
    /// choosing both again.
    /// </summary>
    public IEnumerable<Entry> Entries => [Sweep("raid/flying", seconds: 5.1f), Sweep("raid/revealed", seconds: 8.3f)];

    static Entry Sweep(string name, float seconds) => new(name, game =>
        {
            game.Prepare("start");
            var popup = PopupRaidLayout.Build();
            Stage.Add(Screen(0, Backdrop("scenery/home"), popup));
            popup
                .Need<PopupRaid>()
                .Show(
                    [new BonusRecipe { recipeID = 10, numbRecipe = 1 }],
                    [
                        new BonusMaterial { materialId = 604, numbMaterial = 3 },
                        new BonusMaterial { materialId = 602, numbMaterial = 2 },
                    ],
                    coin: 1200,
                    gem: 15
                );
            // Comes after Show, so the seconds count from there.
            game.Wait(seconds);
        });
}
