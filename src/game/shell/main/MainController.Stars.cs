namespace Quintar.Game.Shell.Main;

// The star steps' list, with the battle tab's button that it keeps up to date.
public sealed partial class MainController
{
    public void ShowPopupStarReward(StarRewardUI? widget) =>
        ShowCreated(ref popupStarReward, PopupRegistry.StarReward, Lowest)
            ?.Need<PopupStarRewardNew>()
            .SetBonusStatUI(widget);
}
