/*
 * Shows one step of the star list and handles its claim. SetStarRewardData ties the cell to a step
 * and its saved row, and ReloadData draws from both. ClaimAction marks the row, saves it and
 * redraws the cell and the popup's header; it looks at no other step, so steps can be claimed in
 * any order once their stars are reached.
 */
using Quintar.Game.Economy.Airdrops;

namespace Quintar.Game.Economy.Stars;

/// <summary>One star step in the list: its rewards, a bar over the last five stars before it, and its claim.</summary>
public sealed class StarRewadCellUI : Behaviour
{
    const float BarStars = 5;

    public Label? lblLevel;
    public Image? imgProgress;
    public Pressable? btnClaim;
    public AirdopItemUI[] listItem = [];
    public Node? gradientEffect;
    public Node? claimedMark;
    public PopupStarRewardNew? popupStarReward;

    public StarRewardModel? step;
    public StarRewardDBModel? row;

    public void SetStarRewardData(StarRewardModel model)
    {
        step = model;
        row = StarRewardManager.GetInstance().GetStarRewardDBModel(model.id);
        ReloadData();
    }

    public void ReloadData()
    {
        // Nothing is drawn until SetStarRewardData has supplied both the step and its row.
        if (step is not { } model || row is not { } claim)
            return;

        lblLevel?.Text = $"{model.star}";
        for (int i = 0; i < listItem.Length; i++)
        {
            bool shown = i < model.listbonusItem.Count;
            listItem[i].Node.SetActive(shown);
            if (shown)
                listItem[i].SetBonusLevelData(model.listbonusItem[i]);
        }

        float progress = Progress(StarSteps.TotalStars, model.star);
        imgProgress?.Fill = progress;
        // Progress is cut off at 1, so reaching 1 means the player has at least the step's stars.
        btnClaim?.Interactable = progress >= 1 && claim.isClaim == 0;
        gradientEffect?.SetActive(model.listbonusItem.Count > 1);
        claimedMark?.SetActive(claim.isClaim == 1);
    }

    /// <summary>Empty five stars short of the step, full at it.</summary>
    public static float Progress(int totalStars, int stepStars) =>
        Math.Clamp((totalStars - stepStars + BarStars) / BarStars, 0, 1);

    public void ClaimAction()
    {
        // Repeats the button's conditions, so a second call after a claim finds isClaim at 1 and
        // stops.
        if (step is not { } model || row is not { isClaim: 0 } claim || Progress(StarSteps.TotalStars, model.star) < 1)
            return;

        // The row is marked and saved before the popup opens, and ReloadData then reads the mark
        // to turn the button off and show the check.
        claim.isClaim = 1;
        StarRewardManager.GetInstance().SaveStarReward(claim);
        FeatureShell.Current.ShowPopupClaimStarReward(model);
        ReloadData();
        popupStarReward?.ReloadData();
    }
}
