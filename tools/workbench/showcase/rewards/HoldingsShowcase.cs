using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Rewards;

/// <summary>
/// What the save on disk holds of the sample rewards, read afresh: a drive script opens it after a restart to see
/// that a claim reached the player's state.
/// </summary>
sealed class HoldingsShowcase : IShowcase
{
    public IEnumerable<Entry> Entries => [new("rewards/holdings", Holdings)];

    static void Holdings(Driver game) => SaveReadout.Show(game, Lines);

    static IEnumerable<string> Lines()
    {
        var wallet = PlayerState.Record;
        var items = PlayerState.Model.listAllItemsDB.Values;
        var files = VediraDeriRuriVizuruz.instance;
        yield return $"Coins {wallet.money}, gems {wallet.diamond}";
        yield return $"Research {wallet.reSearchPoint}, scrap {wallet.scrap}, tickets {wallet.raidTicket}";
        foreach (int id in new[] { 5, 201, 401, 604 })
        {
            var rows = items.Where(row => row.id == id).ToList();
            string levels = string.Join(" ", rows.Select(row => $"Lv{row.level}/R{row.evolutionLevel}"));
            yield return $"Item {id}: {rows.Sum(row => row.numb)} {levels}";
        }
        yield return $"Hero 3 cards {files.GetHeroCard(3)}, keys of box 4: {files._treasureSaveData.GetTreasureKey(4)}";
        yield return $"Heroes: {string.Join(" ", PlayerState.Model.listMainCharacter.listCharacters.Select(hero => hero.charID))}";
        yield return $"Allies: {string.Join(" ", PlayerState.Model.listSupportCharacter.listCharacters.Select(ally => ally.charID))}";
    }
}
