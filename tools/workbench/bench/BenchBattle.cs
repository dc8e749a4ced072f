using Quintar.Game.Battle.Enemies.Roster;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Workbench.Bench;

/// <summary>
/// A late-game campaign battle with four heroes firing into a crowd of a chosen size, made of the level's own enemies,
/// that neither side can end.
/// </summary>
public sealed class BenchBattle(Driver game)
{
    const int LateZone = 10;
    const int LateStage = 5;
    const float Unbreakable = 1e12f;

    /// <summary>Where a level's waves put a crowd: over the field and the spawn grid above it.</summary>
    public static readonly Rect WholeField = new(new Vector2(-5, -2), new Vector2(5, 21));

    /// <summary>The part of the field in view, where every enemy is drawn.</summary>
    public static readonly Rect InView = new(new Vector2(-5, -2), new Vector2(5, 9));

    public void Open()
    {
        BattleOpening.Open(game, "late", LateZone, LateStage);
        game.Until(
            () => GamePlayController.instance?.gameStatus == GameStatus.Play && EnemyWaveManager.Instance != null,
            "the waves",
            patience: 30
        );
        game.Step(Time.FrameRate);
    }

    /// <summary>Replaces whatever walks on the field with this many enemies of the whole roster, and stops the waves.</summary>
    public void Crowd(int size, Rect area)
    {
        var waves = EnemyWaveManager.Instance!;
        waves.StopRoutines();
        foreach (var enemy in waves.listEnemy.ToList())
            Pool.Despawn(enemy.Node);
        waves.listEnemy.Clear();

        var kinds = TheLevelsMix();
        for (int i = 0; i < size; i++)
            waves.listEnemy.Add(Spawn(kinds[i % kinds.Count], Place(i, size, area)));
        HoldTheWall();
    }

    /// <summary>The enemies of every wave of the level, in the order they come: the crowd has the level's own mix.</summary>
    static List<int> TheLevelsMix() =>
        [
            .. GameDataManager
                .GetInstance()
                .levelSelect!.listWaveLevel.SelectMany(wave => wave.listEnemy)
                .Select(enemy => enemy.enemyID),
        ];

    /// <summary>Spreads the crowd in an even grid, so that its density, not its luck, sets the cost.</summary>
    static Vector2 Place(int index, int size, Rect area)
    {
        int columns = (int)MathF.Ceiling(MathF.Sqrt(size));
        int rows = (size + columns - 1) / columns;
        var cell = area.Size / new Vector2(columns, rows);
        return area.Min + cell * new Vector2(index % columns + 0.5f, index / columns + 0.5f);
    }

    static Enemy Spawn(int id, Vector2 point)
    {
        var model = new EnemyModel();
        model.CopyByOther(GameDataManager.GetInstance().GetEnemyWithID(id)!);
        model.blood = Unbreakable;
        var enemy = Pools.Enemies.Spawn(EnemyRoster.Of(id)!, new Vector3(point, Battlefield.EnemyZ)).Need<Enemy>();
        enemy.SetEnemy(model);
        return enemy;
    }

    /// <summary>
    /// Makes the wall whole, before every frame, so that it cannot fall. Its strength stays its own: the barriers built
    /// on the field, whose strength is a share of it, are beaten down as in any fight rather than piling up for ever.
    /// </summary>
    public static void HoldTheWall()
    {
        if (CastleIngameController.GetInstance() is { } castle)
            castle.curBlood = castle.blood;
    }
}
