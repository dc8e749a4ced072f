namespace Quintar.Game.Battle.Hud;

/// <summary>A wave's cell on the wave strip: it fills up while the wave's delay runs.</summary>
public sealed class WaveCellUI : Behaviour
{
    const float DefaultSeconds = 5;
    const float LongestSeconds = 20;

    /// <summary>The fill is redrawn on every seventh frame only.</summary>
    const int FramesPerRefresh = 7;

    public Image imgFill = null!;
    public bool upgradeProgress;
    public int temd;

    /// <summary>Not reset by a new start: a cell started again goes on from where it was.</summary>
    public float curTimeValue;
    public float counterTime;

    public void StartLevel(float levelTime)
    {
        Enabled = true;
        imgFill.Fill = 0;
        counterTime = levelTime == 0 ? DefaultSeconds : MathF.Min(levelTime, LongestSeconds);
        upgradeProgress = true;
    }

    public void EndCounter()
    {
        upgradeProgress = false;
        imgFill.Fill = 1;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (!upgradeProgress)
            return;

        curTimeValue += Time.Delta;
        temd = (temd + 1) % FramesPerRefresh;
        if (temd != 0)
            return;

        imgFill.Fill = curTimeValue / counterTime;
        if (curTimeValue > counterTime)
        {
            upgradeProgress = false;
            Enabled = false;
        }
    }
}
