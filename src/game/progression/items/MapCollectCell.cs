namespace Quintar.Game.Progression.Items;

/// <summary>One stage that drops a material, open to play once the player has reached it.</summary>
public sealed class MapCollectCell : Behaviour
{
    const int StagesAZone = 10;

    public Label? lblMapName;
    public ButtonView? btnPlay;
    public ButtonView? btnRaid;
    public int zoneID;
    public int stageID;

    /// <summary>Opens a stage's start popup; the shell's level popup sets it.</summary>
    public static Action<LevelModel, LevelSaveModel>? OpenStage;

    /// <summary>The zone and stage of a stage number counted across zones from 1.</summary>
    public static (int zone, int stage) Place(int level) =>
        level % StagesAZone == 0 ? (level / StagesAZone, StagesAZone) : (level / StagesAZone + 1, level % StagesAZone);

    public static bool CanPlay(int zone, int stage, PlayerDataModel record) =>
        zone < record.zoneID || (zone == record.zoneID && stage <= record.stageID + 1);

    public void SetLevelData(int level)
    {
        (zoneID, stageID) = Place(level);
        bool play = CanPlay(zoneID, stageID, PlayerState.Record);
        bool raid = play && GameStageManager.GetInstance().GetGameStage(zoneID, stageID) is { hardMode: 1 };
        btnPlay?.Interactable = play;
        btnRaid?.Interactable = raid;
        lblMapName?.Text = Lang.Format("map_zone_stage", zoneID, stageID);
    }

    public void PlayAction()
    {
        Prefs.SetInt("ShowMapTutorial", 0);
        var saved = GameDataManager.GetInstance()._listLevelSave.GetLevel(zoneID, stageID);
        if (saved != null && MapManager.GetInstance().GetLevel(saved) is { } level)
            OpenStage?.Invoke(level, saved);
    }

    public void RaidAction() => PlayAction();
}
