/*
 * Holds the star steps and finds one by id, or null when none matches.
 */
namespace Quintar.Game.Data.Rewards;

public class StarRewardAssetData
{
    public List<StarRewardModel> listStarRewardModel = [];

    public StarRewardModel? GetCityWithID(int id) => listStarRewardModel.Find(step => step.id == id);
}
