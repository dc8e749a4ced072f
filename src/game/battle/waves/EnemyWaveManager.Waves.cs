namespace Quintar.Game.Battle.Waves;

// The wave step: wait the wave's delay, add its HP to the bar, put all its enemies on the field at once, and go on.
public sealed partial class EnemyWaveManager
{
    const float FirstWaveDelay = 1;
    const float LateHelpCoinsDelay = 60;
    const float LowCastlePercent = 20;
    const int HelpHpPercent = 50;
    const int BarSteps = 20;
    const float BarStepSeconds = 0.05f;

    public bool waveStart;
    public float curTime;

    public int WaveCount => currentLevel?.listWaveLevel.Count ?? 0;

    public IEnumerator<Wait> SpawnEnemy()
    {
        var level = currentLevel!;
        var wave = level.listWaveLevel[curWave];
        if (curWave == 0)
            wave.delayTime = FirstWaveDelay;
        else if (level.levelWaveDelay > 0)
            wave.delayTime = level.levelWaveDelay;
        (waveStart, curTime) = (true, wave.delayTime);
        yield return Wait.Seconds(wave.delayTime);

        // A wave that comes due while the battle is held waits a whole delay more.
        if (GamePlayController.instance is not { gameStatus: GameStatus.Play })
        {
            Restart(ref _SpawnEnemy, SpawnEnemy());
            yield break;
        }

        SendWave(wave);
        waveStart = false;
        OfferHelpCoins();
        if (curWave >= WaveCount)
        {
            if (helpInGameControl != null && CastleIngameController.GetInstance()?.GetBloodPecent() < LowCastlePercent)
                helpInGameControl.CreateHelpHP(HelpHpPercent);
            checkEndGame = true;
            yield break;
        }

        Restart(ref _SpawnEnemy, SpawnEnemy());
    }

    /// <summary>Puts the wave at <see cref="curWave"/> on the field, on time or early.</summary>
    void SendWave(WaveModel wave)
    {
        int w = curWave;
        AddWaveBlood(wave, isFirst: w == 0);
        _levelWaveControl?.StartSpawmWave(w);
        _panelWaveStep?.ShowWave(w + 1, WaveCount);
        lblWaveNumb?.Text = Lang.Format("battle_wave_label", ShownLevel, w + 1, WaveCount);
        curSpawmEnemy = wave.listEnemy.Count;
        for (int i = 0; i < wave.listEnemy.Count; i++)
            Run(SpawmEnemyRandom(wave, i, i == 0, w + 1));
        curWave = w + 1;
    }

    void AddWaveBlood(WaveModel wave, bool isFirst)
    {
        // The same level as the enemies' own HP, or the tutorial's bar would count below zero.
        wave.GetTotalBlood(ScalingLevel);
        wave.totalBlood = (long)(currentLevel!.levelBloodFactor * wave.totalBlood);
        if (isFirst)
        {
            curWaveBlood = totalWaveBlood = wave.totalBlood;
            imgWaveBlood?.Fill = 1;
        }
        else
        {
            totalWaveBlood = curWaveBlood + wave.totalBlood;
            curWaveBlood = totalWaveBlood;
            Run(EnemyWaveBlood());
        }

        ShowWaveTotal();
    }

    /// <summary>Anew at every minion called, so written without a string.</summary>
    void ShowWaveTotal() =>
        lblWaveBlood?.SetText(ZTHelper.FormatNumber(MathF.Round(totalWaveBlood), stackalloc char[ZTHelper.NumberRoom]));

    /// <summary>Half way through the level the help coins may be offered; a short level waits a minute for it.</summary>
    void OfferHelpCoins()
    {
        if (helpInGameControl == null || curWave != WaveCount / 2)
            return;

        if (curWave < 2)
            Schedule(nameof(CheckHelpItemCoins), LateHelpCoinsDelay, CheckHelpItemCoins);
        else
            CheckHelpItemCoins();
    }

    /// <summary>Rises slowly to a fuller bar, drops at once to an emptier one.</summary>
    public IEnumerator<Wait> EnemyWaveBlood()
    {
        if (imgWaveBlood == null)
            yield break;

        float target = curWaveBlood / totalWaveBlood;
        float difference = target - imgWaveBlood.Fill;
        float step = difference > 0 ? difference / BarSteps : difference;
        for (int i = 0; i < BarSteps; i++)
        {
            imgWaveBlood.Fill += step;
            yield return Wait.Seconds(BarStepSeconds);
        }

        yield return Wait.Frame;
        imgWaveBlood.Fill = target;
    }
}
