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

    public static string Header => $"{TotalStars}/{Current?.star ?? 0}";
}
