namespace Quintar.Game.Economy.Currency;

/// <summary>
/// The one way the wallet changes. A price is read against the wallet at the moment of paying; short, the screen's
/// shortfall is told and nothing changes. Otherwise the price is taken and the goods granted in the same step, so the
/// frame's one change holds both, the record is saved, and every screen hears of the wallet. A prize pays its purse in
/// the same way.
/// </summary>
public static class Ledger
{
    /// <summary>What the data folder asks of the ledger; handed to it as the game is prepared.</summary>
    public static readonly IWalletKeeper Keeper = new Keeping();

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

    /// <summary>A prize or a payout: its purse paid in, and whatever else it grants, saved and told in one step.</summary>
    public static void Grant(Purse gain, CurrencyDestination from, Action? alongside = null) =>
        PlayerState.Change(() =>
        {
            PayIn(PlayerState.Record, gain, from);
            alongside?.Invoke();
        });

    /// <summary>A grant that pays no currency (a stage, a hero, a lesson's step): saved and told the same way.</summary>
    public static void Grant(Action grant) => PlayerState.Change(grant);

    /// <summary>The wallet holds these figures and no more, as a save is mended or begun again; saved and told.</summary>
    public static void Begin(Purse figures) => PlayerState.Change(() => Set(PlayerState.Record, figures));

    static void PayIn(PlayerDataModel wallet, Purse gain, CurrencyDestination from)
    {
        if (gain.Coins != 0)
            wallet.IncreaseMoney(gain.Coins, from);
        if (gain.Gems != 0)
            wallet.IncreaseDiamond(gain.Gems, from);
        if (gain.Scrap != 0)
            wallet.IncreaseScrap(gain.Scrap, from);
        if (gain.Research != 0)
            wallet.IncreaseReSearchPoint(gain.Research, from);
        if (gain.Stamina != 0)
            wallet.IncreaseStamina(gain.Stamina);
        if (gain.RaidTickets != 0)
            wallet.IncreaseRaidTicket(gain.RaidTickets);
    }

    static void Set(PlayerDataModel wallet, Purse figures) =>
        (wallet.money, wallet.diamond, wallet.scrap, wallet.reSearchPoint, wallet.stamina, wallet.raidTicket) = (
            figures.Coins,
            figures.Gems,
            figures.Scrap,
            figures.Research,
            figures.Stamina,
            figures.RaidTickets
        );

    sealed class Keeping : IWalletKeeper
    {
        public void Grant(Purse gain, CurrencyDestination from, Action? alongside = null) =>
            Ledger.Grant(gain, from, alongside);

        public void PayIn(PlayerDataModel wallet, Purse gain, CurrencyDestination from) =>
            Ledger.PayIn(wallet, gain, from);

        public void Begin(PlayerDataModel wallet, Purse figures) => Set(wallet, figures);
    }
}
