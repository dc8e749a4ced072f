namespace Quintar.Workbench.Campaign;

/// <summary>What the bot reads of the save to keep its figures: it never writes there.</summary>
public static class CampaignProgress
{
    const int SquadSize = 4;

    /// <summary>The global number of the highest level cleared.</summary>
    public static int Cleared => PlayerManager.GetInstance().GetCurrentStageId();

    public static (int zone, int stage) ZoneAndStage(int level) =>
        ((level - 1) / LevelModel.StagesInZone + 1, (level - 1) % LevelModel.StagesInZone + 1);

    public static int StarsAt(int level)
    {
        var (zone, stage) = ZoneAndStage(level);
        return PlayerManager
            .GetInstance()
            .ds.Rows<GameStageDBModel>()
            .FirstOrDefault(row => row.zoneID == zone && row.stageID == stage)
            ?.numbStar
            ?? 0;
    }

    /// <summary>The castle's level as the save holds it.</summary>
    public static int CastleLevel
    {
        get
        {
            CastleManager.GetInstance().GetCastleData();
            return Math.Max(CastleManager.GetInstance().curCastleModel.level, 1);
        }
    }

    /// <summary>The mean level of the strongest four heroes owned.</summary>
    public static float SquadLevel =>
        PlayerState.Model.listMainHeroesDB.Values is { Count: > 0 } heroes
            ? (float)heroes.Select(hero => hero.level).OrderDescending().Take(SquadSize).Average()
            : 0;
}
