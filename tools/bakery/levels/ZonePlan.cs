namespace Quintar.Bakery.Levels;

/// <summary>A file of assets/data/levels/: what the stages of one zone share, and the stages in order.</summary>
public class ZonePlan
{
    public int zone;
    public int dailyPlay;
    public int stamina;

    /// <summary>Seconds between two waves.</summary>
    public float waveDelay;
    public List<StagePlan> stages = [];
}
