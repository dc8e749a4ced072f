namespace Quintar.Game.Economy.Stars;

/// <summary>The battle tab's star button: stars towards the next step, and a mark when it can be claimed.</summary>
public sealed class StarRewardUI : Behaviour
{
    public Label? lblStar;
    public Image? imgProgress;
    public Node? notifiObj;
    public Label? lblNotifi;

    protected override void OnEnabled() => ReloadData();

    public void ReloadData()
    {
        if (StarSteps.Current is not { } step)
            return;

        var row = StarRewardManager.GetInstance().GetStarRewardDBModel(StarSteps.CurrentIndex + 1);
        float ratio = step.star > 0 ? (float)StarSteps.TotalStars / step.star : 1;
        lblStar?.Text = StarSteps.Header;
        imgProgress?.Fill = ratio;
        notifiObj?.SetActive(ratio >= 1 && row.isClaim == 0);
    }

    public void ShowPopupStarBonus() => FeatureShell.Current.ShowPopupStarReward(this);
}
