/*
 * Names the currencies of a market price; MarketPrice treats a value other than Coins as Gems.
 */
namespace Quintar.Game.Economy.Market;

public enum MarketCurrency
{
    Coins,
    Gems,
}
