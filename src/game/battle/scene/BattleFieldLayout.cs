/*
 * Assembles the node tree of a battle from the components in BattleParts, and stores in those
 * parts the nodes that the battle and the castle need later. The kind of battle picks the wave
 * manager and tells the castle layout whether this is a lesson.
 */
namespace Quintar.Game.Battle.Scene;

/// <summary>The world of a battle: the zone's ground, the wall and its heroes, and the wave manager over the spawn grid.</summary>
public static class BattleFieldLayout
{
    public static Node Build(BattleParts parts, int zone)
    {
        var sensor = new ListEnemyOnRange();
        // HeroSlots below receives this same sensor, so the hero slots and the battle share one
        // view of the enemies in range.
        parts.battle.EnemyOnRange = new Node("EnemyOnRange").With(
            sensor,
            Collider.Box(Battlefield.Width, Battlefield.Height, Layers.Sensor, Layers.Enemy)
        );
        var waves = parts.kind == BattleKind.BossHunter ? EndlessWaves(parts) : WaveManager(parts);
        parts.castle.enemyWaveManager = waves;
        return new Node("Field").Holding(
            Ground(zone).Ref(out parts.battle.bgParent),
            FieldZones.Build(),
            parts.battle.EnemyOnRange,
            CastleLayout.Build(parts.castle, parts.kind is BattleKind.Tutorial or BattleKind.Trial),
            new Node("Heroes").Holding(CastleLayout.HeroSlots(parts.castle, parts.battle, sensor)),
            waves
        );
    }

    static Node Ground(int zone)
    {
        // Zones count from 1 and slugs from 0: zone 1 takes index 0, and a zone outside the list
        // takes the nearest end.
        string slug = Slugs.Zones[Math.Clamp(zone - 1, 0, Slugs.Zones.Length - 1)];
        return new Node("Ground").With(new SpriteView($"fields/{slug}") { Layer = DrawLayers.Ground });
    }

    /// <summary>Switched on by the castle once every hero stands.</summary>
    static Node WaveManager(BattleParts parts)
    {
        var waves = parts.waves;
        for (int row = 0; row < Battlefield.GridSize; row++)
        for (int column = 0; column < Battlefield.GridSize; column++)
            waves.spawnPoints.Add(Battlefield.SpawnPoint(column, row));
        // The points above go in row by row, so a cell's index is row × GridSize + column.
        waves.listEnemyAssets = [.. Enemies.Roster.EnemyRoster.All];
        return new Node("EnemyWaveManager").With(waves).Hidden();
    }

    static Node EndlessWaves(BattleParts parts)
    {
        var waves = parts.endless;
        for (int row = 0; row < Battlefield.GridSize; row++)
        for (int column = 0; column < Battlefield.GridSize; column++)
            waves.spawnPoints.Add(Battlefield.SpawnPoint(column, row));
        return new Node("EndlessWaveManager").With(waves).Hidden();
    }
}
