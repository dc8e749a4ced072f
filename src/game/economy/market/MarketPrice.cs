namespace Quintar.Game.Economy.Market;

/// <summary>
/// One price in one currency. The wallet is read again at the moment of paying, so a confirmation that stayed open
/// while the money went elsewhere charges nothing and grants nothing.
/// </summary>
public readonly record struct MarketPrice(MarketCurrency currency, int amount)
{
    static PlayerDataModel Wallet => PlayerState.Record;

    public bool Affordable =>
        amount >= 0 && (currency == MarketCurrency.Coins ? Wallet.money : Wallet.diamond) >= amount;

    /// <summary>The shell's shortage alert in this currency; it counts itself for segmentation.</summary>
    public void ShowShortage(string content)
    {
        var shell = MainController.GetInstance();
        if (currency == MarketCurrency.Coins)
            shell.ShowAlertNoCoins("", content);
        else
            shell.ShowAlertNoGem("", content);
    }

    /// <summary>Takes the price when the wallet still holds it; the shortage alert otherwise.</summary>
    public bool TryCharge(CurrencyDestination destination, string shortage = "")
    {
        if (!Affordable)
        {
            ShowShortage(shortage);
            return false;
        }

        if (currency == MarketCurrency.Coins)
            Wallet.DecreaseMoney(amount, destination);
        else
            Wallet.DecreaseDiamond(amount, destination);
        return true;
    }

    /// <summary>Asks first; on yes, charges when the wallet still holds the price and then hands over the goods.</summary>
    public void Offer(string question, string yes, CurrencyDestination destination, string shortage, Action paid)
    {
        if (!Affordable)
        {
            ShowShortage(shortage);
            return;
        }

        var price = this;
        MainController
            .GetInstance()
            .ShowPopupConfirm("", question, yes, () =>
            {
                ClosePopups.Confirm();
                if (price.TryCharge(destination, shortage))
                    paid();
            });
    }

    public static void Saved()
    {
        PlayerManager.GetInstance().SavePlayerData();
        PlayerEvents.Instance.RaiseWalletChanged();
    }
}
