namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    const int RaidLevelPlace = 3;

    /// <summary>The start popup of a level from the zone map, made once and kept across scenes.</summary>
    public void ShowPopupRaidLevel(LevelModel level, LevelSaveModel entry, Behaviour? levelCell = null) =>
        ShowCreated(ref popupRaidLevel, PopupRegistry.RaidLevel, RaidLevelPlace)
            ?.Need<RaidLevelController>()
            .SetLevelData(level, entry);
}
