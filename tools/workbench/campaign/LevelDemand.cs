namespace Quintar.Workbench.Campaign;

/// <summary>
/// What a campaign level asks of the squad, read from the level as the build made it: its enemies' health in all, as
/// the battle scales it, and the damage of one hit of each of them.
/// </summary>
public readonly record struct LevelDemand(int Number, double Health, double Damage)
{
    /// <summary>The level of a zone's stage, from the built files.</summary>
    public static LevelDemand Of(int zone, int stage, IReadOnlyList<EnemyModel> enemies)
    {
        var entry = DataFiles.LevelList.Load<ListLevelSave>().GetLevel(zone, stage)
            ?? throw new DataFileException(DataFiles.LevelList, $"it has no level for zone {zone} stage {stage}");
        return Of(DataFiles.Level(entry.levelJsonPath).LoadEncoded<LevelModel>(), enemies);
    }

    public static LevelDemand Of(LevelModel level, IReadOnlyList<EnemyModel> enemies)
    {
        int number = level.Number;
        var placed = level.listWaveLevel.SelectMany(wave => wave.listEnemy.Select(enemy => (wave, enemy))).ToList();
        double health = placed.Sum(one =>
            (double)one.wave.bloodFactor * level.levelBloodFactor * (one.enemy.blood + one.enemy.bloodUpgrade * number)
        );
        double damage = placed.Sum(one =>
            enemies.FirstOrDefault(enemy => enemy.charID == one.enemy.enemyID) is { } kind
                ? kind.damage + kind.damageUpgrade * number
                : 0
        );
        return new LevelDemand(number, health, damage);
    }

    /// <summary>Every campaign level in order, from the first.</summary>
    public static List<LevelDemand> Campaign(IReadOnlyList<EnemyModel> enemies) =>
        [
            .. Enumerable
                .Range(1, GameConstant.zoneName.Length)
                .SelectMany(zone =>
                    Enumerable.Range(1, LevelModel.StagesInZone).Select(stage => Of(zone, stage, enemies))
                ),
        ];
}
