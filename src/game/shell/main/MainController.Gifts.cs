namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    /// <summary>The star-reward popup, where the shell holds one; the home cell it was opened from is optional.</summary>
    public void ShowPopupStarReward(Node? cell) => Show(popupStarReward);
}
