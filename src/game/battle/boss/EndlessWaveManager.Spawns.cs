/*
 * Spawns the boss and then an endless series of waves. SpawnBoss starts SpawnNewWaveAfterBoss,
 * which calls SpawmNewWave at random intervals until OnBossDie stops it. Each wave is a copy of
 * one from the level, with drawn enemy kinds and a common health factor, and SpawmEnemyRandom
 * places its enemies one by one. The parts share numbWave, the rage state and isEndGame, which
 * makes the spawn methods return without effect once the hunt is over.
 */
namespace Quintar.Game.Battle.Boss;

// The boss, the waves after it, and one enemy of a wave with its share of the wave's health.
public sealed partial class EndlessWaveManager
{
    const float SlowestEntry = 0.5f;
    const float FastestEntry = 3;
    const float ShortestWindow = 0.1f;
    const float LongestWindow = 0.5f;
    const float CycleRest = 30;
    const int FewestWavesACycle = 3;
    const int MostWavesACycle = 5;
    const int ShortestGap = 15;
    const int LongestGap = 25;
    const float BossGoalDamageShare = 0.25f;

    /// <summary>The hunted boss walks in, stronger for every win already taken against it at this level.</summary>
    public void SpawnBoss()
    {
        // A wall that fell before the boss was due keeps the boss away.
        if (isEndGame || curBossHunter == null || _curbossLevel == null)
            return;
        if (GameDataManager.GetInstance().GetEnemyWithID(curBossHunter.bossID) is not { } definition)
            return;

        var model = new EnemyModel();
        // Works on a copy, so the level's figures and the win factor do not leak into the shared
        // enemy definition.
        model.CopyByOther(definition);
        model.speed = BossSpeed;
        model.blood = model.trueBlood = _curbossLevel.blood;
        model.damage = _curbossLevel.damage * WinFactor;
        model.armor = _curbossLevel.armor * WinFactor;
        if (listEnemyAssets(model.charID) is not { } template)
            return;

        var node = _spawnPool.Spawn(template, SpawnPoint(BossCell));
        SetRage(0);
        bossbloodObj?.SetActive(true);
        // A goal for this boss multiplies the health but replaces the damage set above, win factor
        // included. With health 1000, trueDamage 40 and a zone value of 2, health becomes 2000 and
        // damage 40 * 2 * 0.25 = 20. Armor is unaffected.
        if (currentLevel?.GetEnemyGoal(model.charID) is { } goal)
        {
            model.blood *= goal.enemyZoneValue;
            model.damage = definition.trueDamage * goal.enemyZoneValue * BossGoalDamageShare;
        }

        // Taken after the goal has been applied, so that it equals the final health.
        model.enemyBlood = model.blood;
        boss = node.Need<Enemy>();
        boss.OnEnemyDieing.Add(onBossDie);
        boss._curEnemy = model;
        boss.SetEnemy(model);
        // A random animation speed for a fraction of a second puts the figures out of step with
        // one another; the speed returns to 1 afterwards.
        boss.skeletonAnimation?.Speed = Rng.Range(SlowestEntry, FastestEntry);
        After(Rng.Range(ShortestWindow, LongestWindow), () =>
        {
            boss.skeletonAnimation?.Speed = 1;
            // The routine is kept so that OnBossDie can stop it, which is the way out of its
            // endless loop.
            _spawnNewWaveAfterBoss = Run(SpawnNewWaveAfterBoss());
        });
    }

    public IEnumerator<Wait> SpawnNewWaveAfterBoss()
    {
        while (true)
        {
            // The rest comes on top of the gap after a cycle's last wave: a gap of 20 seconds and
            // the rest of 30 put 50 seconds between the two waves.
            yield return Wait.Seconds(CycleRest);
            int waves = Rng.Range(FewestWavesACycle, MostWavesACycle);
            for (int i = 0; i < waves; i++)
            {
                SpawmNewWave();
                yield return Wait.Seconds(Rng.Range(ShortestGap, LongestGap));
            }
        }
    }

    /// <summary>One wave of the mini-wave file, its stand-in ids swapped for drawn kinds, its health drawn from the level.</summary>
    public void SpawmNewWave()
    {
        if (isEndGame || currentLevel == null || _curbossLevel == null || currentLevel.listWaveLevel.Count == 0)
            return;

        SetRage(curAngryProgress + RagePerWave);
        // bossAngry is set before the routine starts, so waves that arrive during a rage cannot
        // start a second one.
        if (curAngryProgress >= 1 && !bossAngry)
        {
            bossAngry = true;
            rage = Run(BossAngry());
        }

        // Must go up before WaveFactor is called, because the wave number is part of that factor.
        numbWave += 1;
        lblWaveNumb?.Text = Lang.Format("boss_wave", numbWave);
        // The copy protects the level's own wave. Swapping writes into the enemy IDs, so without
        // it a wave drawn twice would keep the kinds of its first use.
        _waveModel = CopyOf(currentLevel.listWaveLevel[Rng.Range(0, currentLevel.listWaveLevel.Count)]);
        SwapStandIns(
            _waveModel,
            Draw(smallEnemy),
            Draw(smallEnemy),
            Draw(normailEnemy),
            Draw(normailEnemy),
            Draw(bigEnemy)
        );
        // Computed after the swap, since it adds up the health of the kinds that will really
        // appear.
        float factor = WaveFactor(_waveModel);
        for (int i = 0; i < _waveModel.listEnemy.Count; i++)
            Run(SpawmEnemyRandom(_waveModel, i, factor));
    }

    float WaveFactor(WaveModel wave)
    {
        long summed = 0;
        // An ID without a definition adds 0 here, and SpawmEnemyRandom later skips that enemy.
        foreach (var placed in wave.listEnemy)
            summed += (long)(GameDataManager.GetInstance().GetEnemyWithID(placed.enemyID)?.trueBlood ?? 0);
        int least = (int)_curbossLevel!.minWaveBlood;
        int most = (int)_curbossLevel.maxWaveBlood;
        float drawn = Rng.Range((float)least, most);
        // The factor scales the wave's total health to the drawn figure: kinds adding up to 400
        // with 1000 drawn give 2.5, so each enemy gets 2.5 times its own health. A sum of 0 gives
        // 1, which avoids dividing by zero.
        float share = drawn == summed || summed == 0 ? 1 : drawn / summed;
        // Earlier wins against the boss and the number of waves so far raise the factor further;
        // when both terms are 0 the share passes through unchanged.
        return share * ((_bossDBModel?.win ?? 0) * WinTerm + numbWave / 5 * WaveTerm + 1);
    }

    /// <summary>The file's waves name five stand-ins: two small kinds, two normal ones and a big one.</summary>
    public static void SwapStandIns(WaveModel wave, int smallA, int smallB, int normalA, int normalB, int big)
    {
        foreach (var placed in wave.listEnemy)
            placed.enemyID = placed.enemyID switch
            {
                1 => smallA,
                2 => smallB,
                3 => normalA,
                16 => normalB,
                14 => big,
                var other => other,
            };
    }

    /// <summary>
    /// The pool must hold at least one kind, as there is no valid index into an empty array.
    /// </summary>
    static int Draw(int[] pool) => pool[Rng.Range(0, pool.Length)];

    static WaveModel CopyOf(WaveModel wave)
    {
        // Fields are copied by name, so one added to WaveModel has to be added here too or the
        // copy will carry its default.
        var copy = new WaveModel
        {
            waveID = wave.waveID,
            delayTime = wave.delayTime,
            totalCoinFactor = wave.totalCoinFactor,
            bloodFactor = wave.bloodFactor,
            totalBlood = wave.totalBlood,
        };
        foreach (var placed in wave.listEnemy)
        {
            var one = new EnemyWaveModel();
            one.CopyFromOther(placed);
            copy.listEnemy.Add(one);
        }
        return copy;
    }

    public IEnumerator<Wait> SpawmEnemyRandom(WaveModel wave, int index, float factor)
    {
        // Checked again for each enemy, because the hunt may end between the wave's call and this
        // routine's start.
        if (isEndGame)
            yield break;

        var placement = wave.listEnemy[index];
        if (GameDataManager.GetInstance().GetEnemyWithID(placement.enemyID) is not { } definition)
            yield break;
        if (listEnemyAssets(definition.charID) is not { } template)
            yield break;

        var model = new EnemyModel();
        model.CopyByOther(definition);
        model.extraHighSpeed = 0;
        // The rage is read at the moment of spawning, so an enemy keeps its doubled speed and
        // damage after the rage ends, and one spawned earlier gains nothing from it.
        model.speed = WaveSpeed * angryPower;
        model.blood = model.enemyBlood = definition.trueBlood * factor;
        // The cap applies after both multipliers. With trueDamage 10, a factor of 2.5 and rage at
        // 2 the result is 50, or MostWaveDamage if that is lower.
        model.damage = Math.Min(definition.trueDamage * factor * angryPower, MostWaveDamage);
        // Column and row become one cell number, counted row by row: posX 2 and posY 3 give 2 + 3
        // * GridSize.
        var enemy = _spawnPool
            .Spawn(template, SpawnPoint(placement.posX + placement.posY * Battlefield.GridSize))
            .Need<Enemy>();
        // Every spawn registers the handler, paired with the removal in OnEnemyDieing.
        enemy.OnEnemyDieing.Add(onEnemyDieing);
        enemy.shield = shieldBulfFromBoss;
        enemy._curEnemy = model;
        enemy.SetEnemy(model);
        listEnemy.Add(enemy);
        enemy.skeletonAnimation?.Speed = Rng.Range(SlowestEntry, FastestEntry);
        yield return Wait.Seconds(Rng.Range(ShortestWindow, LongestWindow));
        enemy.skeletonAnimation?.Speed = 1;
    }

    /// <summary>A bound scene event may hand over an enemy spawned elsewhere.</summary>
    public void SpawnNewEnemy(Node enemyObject)
    {
        var enemy = enemyObject.Need<Enemy>();
        // Joins the enemy to the same death handling as the waves, but leaves its model, health
        // and speed as they were.
        enemy.OnEnemyDieing.Add(onEnemyDieing);
        listEnemy.Add(enemy);
    }
}
