/*
 * Lists the rewards of one day, found by its number.
 */
namespace Quintar.Game.Data.Rewards;

public class DailyBonusModel
{
    public int day;
    public List<BonusItems> listBonusItem = [];
}
