/*
 * Wraps the daily bonus entries in one object, empty until filled.
 */
namespace Quintar.Game.Data.Rewards;

public class ListDailyGiftModel
{
    public List<DailyBonusModel> listDailyBonusModel = [];
}
