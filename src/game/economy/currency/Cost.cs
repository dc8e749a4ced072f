namespace Quintar.Game.Economy.Currency;

/// <summary>What something costs, in any of the wallet's four currencies and its stamina at once.</summary>
public readonly record struct Cost(int Coins = 0, int Gems = 0, int Scrap = 0, int Research = 0, int Stamina = 0)
{
    public static Cost Free => default;

    /// <summary>The first currency the wallet holds too little of, in the order the screen asks; none when it pays.</summary>
    public Money? Missing(PlayerDataModel wallet, bool coinsFirst = false)
    {
        Money first = coinsFirst ? Money.Coins : Money.Gems;
        Money second = coinsFirst ? Money.Gems : Money.Coins;
        foreach (var money in (Money[])[first, second, Money.Scrap, Money.Research, Money.Stamina])
            if (Balance(wallet, money) < Amount(money))
                return money;
        return null;
    }

    /// <summary>Takes what the price names; a currency it does not name is left alone, counters and all.</summary>
    public void TakeFrom(PlayerDataModel wallet, CurrencyDestination spentOn)
    {
        if (Coins > 0)
            wallet.DecreaseMoney(Coins, spentOn);
        if (Gems > 0)
            wallet.DecreaseDiamond(Gems, spentOn);
        if (Scrap > 0)
            wallet.DecreaseScrap(Scrap, spentOn);
        if (Research > 0)
            wallet.DecreaseReSearchPoint(Research, spentOn);
        if (Stamina > 0)
            wallet.DecreaseStamina(Stamina);
    }

    int Amount(Money money) =>
        money switch
        {
            Money.Coins => Coins,
            Money.Gems => Gems,
            Money.Scrap => Scrap,
            Money.Research => Research,
            _ => Stamina,
        };

    static int Balance(PlayerDataModel wallet, Money money) =>
        money switch
        {
            Money.Coins => wallet.money,
            Money.Gems => wallet.diamond,
            Money.Scrap => wallet.scrap,
            Money.Research => wallet.reSearchPoint,
            _ => wallet.stamina,
        };
}

public enum Money
{
    Coins,
    Gems,
    Scrap,
    Research,
    Stamina,
}
