using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Battle;

/// <summary>Opens a campaign level as the level start popup does.</summary>
public static class BattleOpening
{
    /// <param name="shape">Changes the level before the battle reads it.</param>
    public static void Open(Driver game, string save, int zone, int stage, Action<LevelModel>? shape = null)
    {
        game.Prepare(save);
        // The level start popup opens it from the shell that the title made, which lasts the whole run.
        MainControllerLayout.Template.Create(Stage.Persistent);
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry =>
            entry.zoneID == zone && entry.id == stage
        ) ?? throw new DriveException($"There is no stage {stage} in zone {zone}.");
        data.levelSelect = MapManager.GetInstance().GetLevel(data.curLevelSelect);
        shape?.Invoke(data.levelSelect);
        Stage.Load(BattleScenes.GamePlay);
        game.Step();
    }
}
