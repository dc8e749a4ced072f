namespace Quintar.Workbench.Checks.Data;

/// <summary>The star steps: ids 1 to n in order, each asking for more stars than the last, up to all there are.</summary>
sealed class StarStepCheck : DataCheck
{
    const int MostStars = 300;

    protected override Action[] Rules => [Steps];

    void Steps()
    {
        var steps = Open<StarRewardAssetData>(DataFiles.StarRewards).listStarRewardModel;
        RequireIds(steps.Select(step => step.id), "star step", 1, steps.Count);
        int last = 0;
        foreach (var step in Each(steps, "step", step => step.id))
        {
            Require(step.star > last, $"it must ask for more stars than the step before ({last})");
            Require(step.star <= MostStars, $"it may ask for at most {MostStars} stars");
            Require(step.listbonusItem.Count > 0, "it must pay something");
            last = step.star;
        }
    }
}
