/*
 * Names the kinds of prize, numbered from 1, so 0 is none.
 */
namespace Quintar.Game.Data.Events;

public enum EventPrizeType
{
    coins = 1,
    gem,
    raidTicket,
    allies,
    items,
    material,
    allItem,
}
