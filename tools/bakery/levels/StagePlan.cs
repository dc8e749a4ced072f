namespace Quintar.Bakery.Levels;

public class StagePlan
{
    /// <summary>The language key of the stage's title, which the battle's banner shows.</summary>
    public string name = "";

    /// <summary>Names the level file of a battle outside the campaign.</summary>
    public string? file;

    // Factors on the enemies' health and coins.
    public float health = 1;
    public float coins = 1;

    /// <summary>Replaces the zone's seconds between two waves.</summary>
    public float? waveDelay;

    // Ids of what the first clear grants.
    public int hero;
    public int gun;
    public int key;

    /// <summary>One line for each wave, as <see cref="WaveNotation"/> reads it.</summary>
    public List<string> waves = [];
}
