/*
 * Describes one store item: its store id, amounts of coins, diamonds and energy, and display
 * hints.
 */
namespace Quintar.Game.Data.Config;

public class IapItem
{
    public string storeId = "";
    public int numCoins;
    public int discount;
    public bool mostPopular;
    public bool bestValue;
    public CoinIcon coinIcon;
    public int numbDiamond;
    public int numbEnergy;
}
