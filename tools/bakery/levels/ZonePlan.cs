namespace Quintar.Bakery.Levels;

/// <summary>One zone of the campaign's plan, or the battles outside it: what its stages share, and the stages in order.</summary>
public class ZonePlan
{
    public int zone;

    /// <summary>For whoever reads the plan; the maps take the zone's name from the game's constants.</summary>
    public string name = "";
    public int dailyPlay;
    public int stamina;

    /// <summary>Seconds between two waves.</summary>
    public float waveDelay;
    public List<StagePlan> stages = [];
}
