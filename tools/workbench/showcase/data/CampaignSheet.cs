/*
 * Pages through the campaign one zone at a time, throwing away the stage rows and building them
 * anew at each turn.
 */
namespace Quintar.Workbench.Showcase.Data;

/// <summary>A zone's stages as their level files hold them, with what the player has won there.</summary>
sealed class CampaignSheet : Behaviour
{
    public Label zoneName = null!;
    public Node stages = null!;

    int zone = 1;

    static GameDataManager Definitions => GameDataManager.GetInstance();

    public void Earlier() => Turn(-1);

    public void Later() => Turn(1);

    protected override void OnStarted() => Show();

    void Turn(int by)
    {
        // Zones count from 1 and stop at both ends: Earlier on zone 1 stays at 1, and the name is
        // read at zone - 1.
        zone = Math.Clamp(zone + by, 1, GameConstant.zoneName.Length);
        Show();
    }

    void Show()
    {
        zoneName.Text = $"Zone {zone}: {GameConstant.zoneName[zone - 1]}";
        stages.DestroyChildren();
        for (int stage = 1; stage <= LevelModel.StagesInZone; stage++)
        {
            // A stage with no level entry is left out, without a gap.
            if (Definitions._listLevelSave.GetLevel(zone, stage) is { } entry)
                stages.Add(CampaignSheetLayout.Stage(MapManager.GetInstance().GetLevel(entry), Stars(zone, stage)));
        }
    }

    static int Stars(int zone, int stage) => GameStageManager.GetInstance().GetGameStage(zone, stage).numbStar;
}
