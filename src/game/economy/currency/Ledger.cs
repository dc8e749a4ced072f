namespace Quintar.Game.Economy.Currency;

/// <summary>
/// The one way the game takes a price and hands over what it bought. The wallet is read at the moment of paying; short,
/// the screen's shortfall is told and nothing changes. Otherwise the price is taken and the goods granted in the same
/// step, so the frame's one change holds both, the record is saved, and every screen hears of the wallet.
/// </summary>
public static class Ledger
{
    /// <summary>
    /// Whether the wallet falls short, having told the player so; for a screen that has more to check before it pays.
    /// </summary>
    public static bool Refuses(Cost cost, Shortfall? shortfall = null)
    {
        shortfall ??= Shortfall.Usual;
        if (cost.Missing(PlayerState.Record, shortfall.CoinsFirst) is not { } missing)
            return false;

        shortfall.Tell(missing);
        return true;
    }

    /// <summary>Pays and grants; false, after the shortfall is told, when the wallet cannot.</summary>
    public static bool Spend(Cost cost, CurrencyDestination spentOn, Action? grant = null, Shortfall? shortfall = null)
    {
        if (Refuses(cost, shortfall))
            return false;

        PlayerState.Change(() =>
        {
            cost.TakeFrom(PlayerState.Record, spentOn);
            grant?.Invoke();
        });
        return true;
    }

    /// <summary>A grant that costs nothing, a prize or a payout: paid, saved and told the same way.</summary>
    public static void Grant(Action grant) => PlayerState.Change(grant);
}
