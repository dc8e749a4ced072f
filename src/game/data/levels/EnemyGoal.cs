namespace Quintar.Game.Data.Levels;

/// <summary>A level's own factors on the strength and the coins of one kind of enemy.</summary>
public class EnemyGoal
{
    public int enemyID;
    public string enemyName = "";
    public float enemyZoneValue = 1;
    public float moneyZoneValue = 1;
}
