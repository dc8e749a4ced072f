namespace Quintar.Game.Economy.Stars;

/// <summary>The star steps, and where the player stands on them.</summary>
public static class StarSteps
{
    public static List<StarRewardModel> All =>
        GameAssetDataManager.GetInstance().starRewardAssetData.listStarRewardModel;

    public static int TotalStars => GameStageManager.GetInstance().GetTotalStar();

    /// <summary>The next step to claim, held to the last.</summary>
    public static int CurrentIndex =>
        Math.Clamp(StarRewardManager.GetInstance().GetCurrentStarReward(), 0, Math.Max(All.Count - 1, 0));

    public static StarRewardModel? Current => All.Count > 0 ? All[CurrentIndex] : null;

    /// <summary>The stars toward the next step to claim: "4/6", and "6/6" once it can be claimed, however many more there are.</summary>
    public static string Header => ZTHelper.Toward(TotalStars, Current?.star ?? 0);
}
