namespace Quintar.Workbench.Campaign;

/// <summary>
/// What the bot reads of a battle as it ends: its seconds, the castle's health left in percent, the squad's damage a
/// second as the castle placed it, and the level's enemies' health in all.
/// </summary>
public readonly record struct BattleReading(float Seconds, float CastleLeft, float Power, float Demand)
{
    public static BattleReading Now()
    {
        float seconds = GamePlayController.instance?.GetTimePlay() ?? 0;
        var castle = CastleIngameController.GetInstance();
        var level = EnemyWaveManager.Instance?.currentLevel;
        double demand = level == null ? 0 : LevelDemand.Of(level.zoneId, level.id, Enemies).Health;
        return new BattleReading(seconds, castle?.GetBloodPecent() ?? 0, castle?.heroDPS ?? 0, (float)demand);
    }

    static IReadOnlyList<EnemyModel> Enemies => field ??= DataFiles.Enemies.Load<ListEnemy>().listEnemy;
}
