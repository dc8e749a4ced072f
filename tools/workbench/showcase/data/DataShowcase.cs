using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Data;

/// <summary>The definitions and the player's state as the game reads them, on a player halfway through the campaign.</summary>
sealed class DataShowcase : IShowcase
{
    public IEnumerable<Entry> Entries =>
        [
            OnMiddleSave("data/hero-stats", HeroSheetLayout.Build),
            Entry.Played("data/hero-buffed", "show data/hero-stats\ntap Next\ntap Buff2\ntap Level up\nwait 0.5"),
            OnMiddleSave("data/campaign", CampaignSheetLayout.Build),
            Entry.Played("data/campaign-late", "show data/campaign\ntap Later\ntap Later\ntap Later\nwait 0.5"),
        ];

    static Entry OnMiddleSave(string name, Func<Node> layout) => new(name, game =>
        {
            game.Prepare("middle");
            Stage.Add(Screen(0, layout()));
            game.Wait(0.5f);
        });
}
