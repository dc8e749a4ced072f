namespace Quintar.Game.Shell.Main;

// The star steps' list, with the battle tab's button that it keeps up to date.
public sealed partial class MainController
{
    /// <summary>Switched on as it stands, without motion or sound, and left where it is among the popups.</summary>
    public void ShowPopupStarReward(StarRewardUI? widget)
    {
        if (Created(ref popupStarReward, PopupRegistry.StarReward) is not { } popup)
            return;

        popup.SetActive(true);
        popup.Need<PopupStarRewardNew>().SetBonusStatUI(widget);
    }
}
