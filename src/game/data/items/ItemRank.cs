/*
 * Lists eight ranks valued 0 to 7 by position, so inserting one renumbers those after it.
 */
namespace Quintar.Game.Data.Items;

public enum ItemRank
{
    C,
    B,
    A,
    S,
    SS,
    SSS,
    X,
    Z,
}
