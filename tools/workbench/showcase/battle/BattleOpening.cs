using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Battle;

/// <summary>Opens a campaign level as the level start popup does.</summary>
public static class BattleOpening
{
    public static void Open(Driver game, string save, int zone, int stage)
    {
        game.Prepare(save);
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry =>
            entry.zoneID == zone && entry.id == stage
        ) ?? throw new DriveException($"There is no stage {stage} in zone {zone}.");
        data.levelSelect = MapManager.GetInstance().GetLevel(data.curLevelSelect);
        Stage.Load(BattleScenes.GamePlay);
        game.Step();
    }
}
