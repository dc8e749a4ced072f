/*
 * Orders the coin pictures of an IapItem from smallest to largest.
 */
namespace Quintar.Game.Data.Config;

public enum CoinIcon
{
    VerySmall,
    Small,
    MediumSmall,
    MediumLarge,
    Large,
    VeryLarge,
}
