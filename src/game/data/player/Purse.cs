namespace Quintar.Game.Data.Player;

/// <summary>So much of each of the wallet's figures: what a grant pays in, or what a new save's wallet begins with.</summary>
public readonly record struct Purse(
    int Coins = 0,
    int Gems = 0,
    int Scrap = 0,
    int Research = 0,
    int Stamina = 0,
    int RaidTickets = 0
)
{
    /// <summary>The figures that a record holds now.</summary>
    public static Purse Of(PlayerDataModel wallet) =>
        new(wallet.money, wallet.diamond, wallet.scrap, wallet.reSearchPoint, wallet.stamina, wallet.raidTicket);
}
