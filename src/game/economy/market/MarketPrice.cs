namespace Quintar.Game.Economy.Market;

/// <summary>
/// One price in one currency. The wallet is read again at the moment of paying, so a confirmation that stayed open
/// while the money went elsewhere charges nothing and grants nothing.
/// </summary>
public readonly record struct MarketPrice(MarketCurrency currency, int amount)
{
    public Cost Cost => currency == MarketCurrency.Coins ? new(Coins: amount) : new(Gems: amount);

    /// <summary>A price below nothing is never for sale.</summary>
    public bool Affordable => amount >= 0 && !Cost.Missing(PlayerState.Record).HasValue;

    /// <summary>Whether the wallet falls short, having shown the shell's alert in this currency.</summary>
    public bool Refuses()
    {
        if (Affordable)
            return false;

        Shortfall.Usual.Tell(currency == MarketCurrency.Coins ? Money.Coins : Money.Gems);
        return true;
    }

    /// <summary>Takes the price and hands over the goods in one step, when the wallet still holds it.</summary>
    public bool Buy(CurrencyDestination destination, Action grant) =>
        !Refuses() && Ledger.Spend(Cost, destination, grant);

    /// <summary>Asks first; on yes, buys when the wallet still holds the price, and then <paramref name="after"/>.</summary>
    public void Offer(string question, string yes, CurrencyDestination destination, Action grant, Action? after = null)
    {
        if (Refuses())
            return;

        var price = this;
        AppShell.Current.ShowPopupConfirm("", question, yes, () =>
        {
            ClosePopups.Confirm();
            if (price.Buy(destination, grant))
                after?.Invoke();
        });
    }
}
