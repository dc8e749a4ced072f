namespace Quintar.Game.Battle.Results;

/// <summary>The steps of the win popup, in order; its routines wait on them.</summary>
public enum PopupWinStatus
{
    showPopup = 1,
    showStar = 2,
    showReward = 3,
    showButton = 4,
}
