/*
 * Drives the level bar from the current level of EnemyWaveManager. SetUp clears the fill, spaces
 * the milestones by enemy count and starts the Fill routine, which advances by time and not by
 * kills. UpdateProgress only changes the pointer's face when a boss wave begins.
 */
namespace Quintar.Game.Battle.Hud;

/// <summary>The level's bar: a milestone for each wave, and a fill that grows over the level's whole spawn time.</summary>
public sealed class WaveProgressBar : Behaviour
{
    const float Tick = 0.1f;
    const int BigBossWave = 9;

    public Node _bgTrans = null!;
    public ProgressBarFill _progressFill = null!;
    public Node? _pointerTrans;
    public Image? _imgPointerIcon;
    public Node[] _mileStoneTrans = [];
    public float _castleProgressHeight = 70;
    public float _yPosStoneStep;
    public int _totalEnemy;
    public float _currentTime;
    public float _totalTimeOfWave = 5;
    public bool _startProcess;
    public Routine? upgradeProgress;

    static LevelModel? Level => EnemyWaveManager.Instance?.currentLevel;

    public void SetUp()
    {
        if (Level is not { } level)
        {
            Node.SetActive(false);
            return;
        }

        // Forced, so that a boss face left on the pointer turns back to the normal one even though
        // the type never changed.
        _progressFill.SetFillAmount(0, LevelType.Normal, forceUpdate: true);
        _totalEnemy = level.GetLeveEnemyAmount();
        // Height per enemy, with the castle's part left out: a 580 track less 70 leaves 510, so 50
        // enemies get 10.2 each.
        _yPosStoneStep = (_bgTrans.Box.Size.Y - _castleProgressHeight) / _totalEnemy;
        PlaceMilestones(level);
        _totalTimeOfWave = level.GetAllTimeTakeToSpawn();
        _startProcess = true;
        // Two routines at once would both add to _currentTime and fill the bar at double speed.
        upgradeProgress?.Stop();
        upgradeProgress = Run(Fill());
    }

    public void UpdateProgress(int enemyAmount, bool isNewWave, int waveIndex)
    {
        // With no level the check yields null, which is not true, so this returns as well.
        if (!isNewWave || Level?.CheckWaveHasBoss(waveIndex) != true)
            return;

        if (waveIndex == BigBossWave)
            _progressFill._pointer.ShowBigBossIcon();
        else
            _progressFill._pointer.ShowMiniBossIcon();
    }

    /// <summary>Each milestone sits at the enemies counted so far, from the top down.</summary>
    void PlaceMilestones(LevelModel level)
    {
        float y = 0;
        for (int i = 0; i < _mileStoneTrans.Length; i++)
        {
            var stone = _mileStoneTrans[i];
            bool shown = i < level.listWaveLevel.Count;
            stone.SetActive(shown);
            if (!shown)
                continue;

            // Moved before placing, so a stone marks the end of its wave: at 10.2 each, waves of 5
            // and 10 enemies land at -51 and -153.
            y -= _yPosStoneStep * level.GetWaveEnemyAmount(i);
            stone.LocalPosition = stone.LocalPosition with { Y = y };
        }
    }

    IEnumerator<Wait> Fill()
    {
        while (_startProcess)
        {
            if (_currentTime < _totalTimeOfWave)
            {
                // The last tick may pass the total; SetFillAmount clamps the share to 1.
                _currentTime += Tick;
                _progressFill.SetFillAmount(_currentTime / _totalTimeOfWave, LevelType.Normal, forceUpdate: false);
            }
            else
                _startProcess = false;
            yield return Wait.Seconds(Tick);
        }
    }
}
