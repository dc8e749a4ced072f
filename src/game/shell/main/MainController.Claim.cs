namespace Quintar.Game.Shell.Main;

// The shared claim popup, through which most rewards reach the player: it grants what it shows.
public sealed partial class MainController
{
    public void ShowPopupClaimItem(InAppModel pack) => ClaimPopup()?.SetListBonusItem(pack);

    public void ShowPopupClaimItem(List<BonusItems> rewards) => ClaimPopup()?.SetListBonusItem(rewards);

    /// <summary>Shows rewards that their caller has already granted.</summary>
    public void ShowPopupClaimGranted(List<BonusItems> rewards) =>
        ClaimPopup()?.SetListBonusItem(rewards, granted: true);

    public void ShowPopupClaimResearchSkill(ReSearchSkillModel skill) => ClaimPopup()?.ShowClaimReSearchSkill(skill);

    public void ShowPopupClaimStarReward(StarRewardModel step) => ClaimPopup()?.ShowClaimStarRewardLevel(step);

    ClaimBonusItemUI? ClaimPopup()
    {
        popupClaimItem?.BringToFront();
        return Show(popupClaimItem)?.Need<ClaimBonusItemUI>();
    }
}
