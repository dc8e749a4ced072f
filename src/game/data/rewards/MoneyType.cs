/*
 * Numbers the currencies by position, Gem 0 to Scrap 3, so inserting one shifts those after it.
 */
namespace Quintar.Game.Data.Rewards;

public enum MoneyType
{
    Gem,
    Coin,
    ResearchPoint,
    Scrap,
}
