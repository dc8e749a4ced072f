/*
 * Shows the step that the player record's starBonus points at and lets the player claim it. That
 * number is both the count of steps claimed and the index of the next one, so steps cannot be
 * skipped. ReloadData draws the step and sets the button; ClaimAction checks the stars again,
 * moves starBonus on, saves, and redraws this popup and the star widget.
 */
using Quintar.Game.Economy.Airdrops;

namespace Quintar.Game.Economy.Stars;

/// <summary>One star step at a time, claimed strictly in order and counted in the player record.</summary>
public sealed class PopupStarRewardUI : Behaviour
{
    public AirdopItemUI? itemCoins;
    public AirdopItemUI? itemGems;
    public AirdopItemUI? itemResearchPoint;
    public AirdopItemUI[] listItem = [];
    public Pressable? btnClaim;
    public Label? lblStars;
    public StarRewardUI? starRewardUI;
    public RewardedVideoOffer? video;

    bool extraClaimUsed;

    static PlayerDataModel Record => PlayerState.Record;

    protected override void OnEnabled() => ReloadData();

    public void ReloadData()
    {
        var steps = StarSteps.All;
        if (steps.Count == 0)
            return;

        // With all steps claimed, starBonus equals the count, so the last step stays on view. With
        // ten steps and starBonus at 10, index is 9; the two differ, which keeps the claim button
        // off below.
        int index = Math.Min(Record.starBonus, steps.Count - 1);
        var step = steps[index];
        // Cells are hidden first because the next step may use fewer of them than the last one
        // did.
        foreach (var cell in AllCells())
            cell.Node.SetActive(false);
        int next = 0;
        foreach (var line in step.listbonusItem)
        {
            var cell = line.bonusItemTypes switch
            {
                BonusItems.BonusItemType.ResearchPoint => itemResearchPoint,
                BonusItems.BonusItemType.Gem => itemGems,
                BonusItems.BonusItemType.Coins => itemCoins,
                _ => next < listItem.Length ? listItem[next++] : null,
            };
            cell?.Node.SetActive(true);
            cell?.SetBonusLevelData(line);
        }

        lblStars?.Text = ZTHelper.Toward(StarSteps.TotalStars, step.star);
        btnClaim?.Interactable = index == Record.starBonus && step.star > 0 && StarSteps.TotalStars >= step.star;
    }

    public void ClaimAction()
    {
        var steps = StarSteps.All;
        // The count is checked first, since starBonus may be one past the last step and would then
        // index outside the list.
        if (Record.starBonus >= steps.Count || StarSteps.TotalStars < steps[Record.starBonus].star)
            return;

        // Takes the step at the old number and then raises it: at 2, steps[2] is claimed and 3 is
        // stored. Saving comes before the popup, so the claim is already recorded when the reward
        // is shown.
        var step = steps[Record.starBonus++];
        PlayerManager.GetInstance().SavePlayerData();
        FeatureShell.Current.ShowPopupClaimStarReward(step);
        ReloadData();
        starRewardUI.OrNull()?.ReloadData();
    }

    /// <summary>Once per showing, for a video. What the extra claim is to give is not decided, so it gives nothing yet.</summary>
    public void ClaimExtraAction()
    {
        if (extraClaimUsed || video == null)
            return;

        // Keeps ShowVideo's answer, so a false one leaves the button usable for another try.
        extraClaimUsed = video.ShowVideo(() => { });
    }

    public void CloseAction() => GamePopupController.GetInstance()?.ClosePopup();

    public void SetBonusStatUI(StarRewardUI widget) => starRewardUI = widget;

    IEnumerable<AirdopItemUI> AllCells() =>
        new[] { itemCoins, itemGems, itemResearchPoint }.OfType<AirdopItemUI>().Concat(listItem);
}
