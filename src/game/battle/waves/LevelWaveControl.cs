/*
 * Shows the countdown to the coming wave on a strip of cells. SetupWave has to run first, since it
 * keeps the level and fills the cell list up to the wave count; StartSpawmWave then ends the
 * running counter and starts the next.
 */
namespace Quintar.Game.Battle.Waves;

/// <summary>The strip of wave cells; the cell of the coming wave fills while its delay runs.</summary>
public sealed class LevelWaveControl : Behaviour
{
    public List<WaveCellUI> listWaveCell = [];
    public Template<WaveCellUI>? cellTemplate;
    public WaveCellUI? curWaveUI;
    public LevelModel? currentLevel;

    public void SetupWave(LevelModel level)
    {
        currentLevel = level;
        var first = listWaveCell[0];
        while (listWaveCell.Count < level.listWaveLevel.Count)
            listWaveCell.Add(cellTemplate?.Create(first.Node.Parent) ?? first);
    }

    public void StartSpawmWave(int wave)
    {
        curWaveUI?.EndCounter();
        var waves = currentLevel!.listWaveLevel;
        wave = Math.Min(wave, waves.Count - 1);
        // With 5 waves, wave 0 counts down the delay of wave 1, while wave 4 or beyond uses the
        // last wave's own.
        int next = wave == waves.Count - 1 ? wave : wave + 1;
        if (currentLevel.levelWaveDelay > 0)
            waves[next].delayTime = currentLevel.levelWaveDelay;
        curWaveUI = listWaveCell[wave];
        curWaveUI.StartLevel(waves[next].delayTime);
    }
}
