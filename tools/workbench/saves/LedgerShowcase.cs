using Quintar.Workbench.Showcase;

namespace Quintar.Workbench.Saves;

/// <summary>The player's state at work: grants of every kind, campaign wins, and the save read back from disk.</summary>
sealed class LedgerShowcase : IShowcase
{
    public IEnumerable<Entry> Entries => [new("saves/ledger", game =>
            {
                game.Prepare("start");
                Stage.Add(Screen(0, LedgerLayout.Build()));
                game.Wait(0.5f);
            }), Entry.Played("saves/ledger-granted", "show saves/ledger\ntap Gun\ntap Ally\ntap Box\ntap Recipe\ntap Win\ntap Reload")];
}
