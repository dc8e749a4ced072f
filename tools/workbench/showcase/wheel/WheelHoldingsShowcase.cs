using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Wheel;

/// <summary>What the save on disk holds of the wheels and boxes, read afresh, for a drive script after a restart.</summary>
sealed class WheelHoldingsShowcase : IShowcase
{
    public IEnumerable<Entry> Entries => [new("wheel/holdings", Holdings)];

    static void Holdings(Driver game) => SaveReadout.Show(game, Lines);

    static IEnumerable<string> Lines()
    {
        var wallet = PlayerState.Record;
        yield return $"Coins {wallet.money}, gems {wallet.diamond}";
        yield return $"Spins {Prefs.GetInt(LuckySpinWheel.SpinsKey, 1)}, today {Prefs.GetInt(LuckySpinWheel.TodayKey)}";
        yield return $"Hero 1 cards {VediraDeriRuriVizuruz.instance.GetHeroCard(1)}";
        var opened = LootBoxManager.GetInstance().listLootBoxDBModel.Values.OrderBy(row => row.id);
        yield return $"Opened {string.Join(" ", opened.Select(row => $"box {row.id}: {row.numbOpen}"))}";
        yield return $"Items {PlayerState.Model.listAllItemsDB.Count}, free coin boxes {wallet.coinLootBox}";
    }
}
