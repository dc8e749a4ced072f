/*
 * Puts single enemies on the field, either from a wave's placement or at a boss's call. Both paths
 * take a pooled enemy with Recruit, scale its fresh model, then Enlist it so that its death is
 * counted. SendWave starts one SpawmEnemyRandom routine per placement.
 */
namespace Quintar.Game.Battle.Waves;

// One enemy of a wave on its grid point, and the minions that a boss calls.
public sealed partial class EnemyWaveManager
{
    const float SlowestEntry = 0.5f;
    const float FastestEntry = 3;
    const float ShortestWindow = 0.1f;
    const float LongestWindow = 0.5f;

    public IEnumerator<Wait> SpawmEnemyRandom(WaveModel wave, int index, bool isNewWave, int newWaveIndex)
    {
        var placement = wave.listEnemy[index];
        if (GameDataManager.GetInstance().GetEnemyWithID(placement.enemyID) is not { } definition)
            yield break;

        if (TemplateOf(definition.charID) is not { } template)
            yield break;

        // The grid cell becomes one index, 21 to a row: posX 3 and posY 2 give 3 + 2 * 21 = 45.
        var enemy = Recruit(
            template,
            SpawnPoint(placement.posX + placement.posY * GridColumns),
            definition,
            out var model
        );
        var level = currentLevel!;
        // The level adds to the base HP before the factors multiply it: base 100, upgrade 10,
        // level 5 and factors 2 and 1.5 give 150 * 3 = 450. A death takes enemyBlood off the wave
        // bar.
        model.blood = model.enemyBlood =
            (definition.trueBlood + ScalingLevel * definition.bloodUpgrade) * wave.bloodFactor * level.levelBloodFactor;
        model.damage = definition.trueDamage + ScalingLevel * definition.damageUpgrade;
        // KillCoins divides only by values above 1, so a zero here means full pay.
        model.replayValue = replayValue > 0 ? replayValue : 1;
        if (level.GetEnemyGoal(model.charID) is { } goal)
            model.moneyZoneValue = goal.moneyZoneValue;

        Enlist(enemy, model);
        // Random speeds for a random moment put the crowd out of step.
        enemy.skeletonAnimation?.Speed = Rng.Range(SlowestEntry, FastestEntry);
        yield return Wait.Seconds(Rng.Range(ShortestWindow, LongestWindow));
        enemy.skeletonAnimation?.Speed = 1;
        // OnFieldCleared sends the next wave early only once this count is down to 1 or less.
        curSpawmEnemy -= 1;
    }

    /// <summary>A boss's minion: it scales by multiplication with the level, and joins the wave's bar.</summary>
    public void BossCallEnemySpawn(Template template, float x, float y, int enemyID)
    {
        if (GameDataManager.GetInstance().GetEnemyWithID(enemyID) is not { } definition || currentLevel == null)
            return;

        var enemy = Recruit(template, new Vector3(x, y, Battlefield.EnemyZ), definition, out var model);
        model.blood = model.enemyBlood = ScalingLevel * definition.trueBlood * currentLevel.levelBloodFactor;
        model.damage = ScalingLevel * definition.trueDamage;
        model.armor = ScalingLevel * definition.armor;
        // Both sums grow alike, since the minion's death will lower curWaveBlood: 300 of 1000 plus
        // 200 becomes 500 of 1200.
        curWaveBlood += model.blood;
        totalWaveBlood += model.blood;
        ShowWaveTotal();
        Enlist(enemy, model);
    }

    /// <summary>An enemy out of the pool, with its own model made a copy of its kind's, for the caller to scale.</summary>
    Enemy Recruit(Template template, Vector3 at, EnemyModel definition, out EnemyModel model)
    {
        var enemy = _spawnPool.Spawn(template, at).Need<Enemy>();
        model = enemy.ModelAnew(definition);
        return enemy;
    }

    /// <summary>
    /// Call this after scaling, as SetEnemy receives the model here. The handler is the kept
    /// delegate, so OnEnemyDieing can remove it before the pooled enemy's next life.
    /// </summary>
    void Enlist(Enemy enemy, EnemyModel model)
    {
        enemy.OnEnemyDieing.Add(onEnemyDieing);
        enemy._curEnemy = model;
        enemy.SetEnemy(model);
        listEnemy.Add(enemy);
    }
}
