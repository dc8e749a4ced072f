namespace Quintar.Game.Data.Player;

/// <summary>
/// The wallet's one keeper, the ledger, which the economy hands in as the game is prepared: the data folder's own
/// grants, a save that start-up mends and a new save's first wallet go through it, as every other change of the wallet
/// does.
/// </summary>
public interface IWalletKeeper
{
    /// <summary>Pays into the player's wallet with whatever else the grant changes, in one step, saved and told.</summary>
    void Grant(Purse gain, CurrencyDestination from, Action? alongside = null);

    /// <summary>Pays into a record that start-up is reading, before any screen shows it; start-up saves it.</summary>
    void PayIn(PlayerDataModel wallet, Purse gain, CurrencyDestination from);

    /// <summary>Sets a record's figures outright, as a new or wiped save begins; whoever makes it saves it.</summary>
    void Begin(PlayerDataModel wallet, Purse figures);
}
