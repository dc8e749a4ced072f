namespace Quintar.Game.Battle.Waves;

// What every death sets off: counts, the bar, the coin, and an early wave or the victory when the field is empty.
public sealed partial class EnemyWaveManager
{
    const string SpiderlingName = "EnemyChildSpider";
    const int SpiderlingShare = 3;
    const float BodyStaysFor = 2;

    public void OnEnemyDieing(Enemy enemy)
    {
        var model = enemy._curEnemy ??= new EnemyModel();
        if (!IsLesson)
            KillTally.Count(model);
        curWaveBlood -= model.enemyBlood;
        if (imgWaveBlood != null && totalWaveBlood > 0)
            imgWaveBlood.Fill = curWaveBlood / totalWaveBlood;
        numbEnemyKill += 1;
        OnEnemyKill();
        listEnemy.Remove(enemy);
        model.coinRefund = KillCoins(enemy);
        enemy.OnEnemyDieing.Remove(onEnemyDieing);
        if (!IsLesson)
            LaunchCoin(enemy.Node.Position, model.coinRefund);
        if (listEnemy.Count == 0)
            OnFieldCleared();
        if (enemy.Node.IsActive)
            Rerun(bodies.Idle().Of(BodyStaysFor, enemy));
    }

    /// <summary>The tutorial and the trial count for nothing and pay nothing.</summary>
    static bool IsLesson => GamePlayController.instance is { isTutorial: true } or { isTrial: true };

    int KillCoins(Enemy enemy)
    {
        var model = enemy._curEnemy!;
        return KillCoins(
            model.coinsFactor,
            currentLevel!.coinsFactor,
            RemoteSettingSaveGame.GetInstance().levelCoinsMultiplication,
            model.replayValue,
            enemy.Node.Name == SpiderlingName
        );
    }

    /// <summary>Never below 1; a replayed stage pays less, and the spiderlings of a brood a third.</summary>
    public static int KillCoins(float enemyFactor, float levelFactor, float multiplier, float replay, bool spiderling)
    {
        int coins = Nearest(enemyFactor * levelFactor);
        coins = Nearest(multiplier * coins);
        if (replay > 1)
            coins = Nearest(coins / replay);
        if (spiderling)
            coins /= SpiderlingShare;
        return Math.Max(coins, 1);
    }

    static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    void LaunchCoin(Vector3 at, int coins)
    {
        if (_coinGroup == null)
            return;

        _coinSpawnPool.Spawn(coinTemplate, at).SetData(coins, _coinGroup.imgCoins.Position);
    }

    void OnFieldCleared()
    {
        if (checkEndGame)
        {
            checkEndGame = false;
            GamePlayController.instance?.DoSlowMotion(() =>
            {
                if (GamePlayController.instance is not { gameStatus: GameStatus.GameOver })
                    GamePopupInGameController.GetInstance()?.ShowPopupWin();
            });
        }
        else if (curSpawmEnemy <= 1 && curWave <= WaveCount - 1)
            SendNextWaveEarly();
    }

    /// <summary>The field is clear before the delay has run out: the next wave comes now, and the one after waits its whole delay.</summary>
    void SendNextWaveEarly()
    {
        ZTHelper.DebugLog("skip delayTime: " + curSpawmEnemy);
        _SpawnEnemy?.Stop();
        SendWave(currentLevel!.listWaveLevel[curWave]);
        if (curWave < WaveCount)
            Restart(ref _SpawnEnemy, SpawnEnemy());
        else
            checkEndGame = true;
    }
}
