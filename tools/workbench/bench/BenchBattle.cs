using Quintar.Game.Battle.Enemies.Roster;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Workbench.Bench;

/// <summary>A late-game campaign battle with four heroes firing into a crowd of a chosen size that neither side can end.</summary>
sealed class BenchBattle(Driver game)
{
    const int LateZone = 10;
    const int LateStage = 5;
    const float Unbreakable = 1e12f;

    /// <summary>The crowd stands over the upper field, inside the heroes' reach, and walks down into it.</summary>
    static readonly Rect crowdArea = new(new Vector2(-5, -1), new Vector2(5, 10));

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
    public void Crowd(int size)
    {
        var waves = EnemyWaveManager.Instance!;
        waves.StopRoutines();
        foreach (var enemy in waves.listEnemy.ToList())
            Pool.Despawn(enemy.Node);
        waves.listEnemy.Clear();

        var kinds = EnemyRoster.All.Where(template => template.EnemyID <= 20).ToList();
        for (int i = 0; i < size; i++)
            waves.listEnemy.Add(Spawn(kinds[i % kinds.Count].EnemyID, Place(i, size)));
        HoldTheWall();
    }

    /// <summary>Spreads the crowd in an even grid, so that its density, not its luck, sets the cost.</summary>
    static Vector2 Place(int index, int size)
    {
        int columns = (int)MathF.Ceiling(MathF.Sqrt(size));
        int rows = (size + columns - 1) / columns;
        var cell = crowdArea.Size / new Vector2(columns, rows);
        return crowdArea.Min + cell * new Vector2(index % columns + 0.5f, index / columns + 0.5f);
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

    static void HoldTheWall()
    {
        var castle = CastleIngameController.GetInstance()!;
        castle.blood = castle.curBlood = castle.maxCastleBlood = Unbreakable;
    }
}
