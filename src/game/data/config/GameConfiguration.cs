/*
 * Groups the settings for lives, starting balances, extra moves and time, and the purchasable
 * items. Numbers stay zero and iapItems stays empty until something fills them.
 */
namespace Quintar.Game.Data.Config;

public class GameConfiguration
{
    public int maxLives;
    public int timeToNextLife;
    public int livesRefillCost;

    // What a new player starts with.
    public int initialCoins;
    public int initialDiamond;
    public int initialEnergy;
    public int initialLevel;
    public int initialViplevel;

    public int numExtraMoves;
    public int extraMovesCost;
    public int numExtraTime;
    public int extraTimeCost;
    public int defaultTileScore;
    public List<IapItem> iapItems = [];
    public int rewardedAdCoins;
}
