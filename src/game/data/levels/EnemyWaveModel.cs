namespace Quintar.Game.Data.Levels;

/// <summary>One enemy of a wave, on its cell of the spawn grid.</summary>
public class EnemyWaveModel
{
    public const int GridSize = 21;

    public int enemyID;
    public int posX;
    public int posY;
    public string spritePath = "";
    public bool isBoss;
    public long blood;
    public long minCoins;
    public long maxCoins;
    public float coinsFactor;

    /// <summary>Health added for each campaign level.</summary>
    public float bloodUpgrade;

    public void CopyFromOther(EnemyWaveModel other)
    {
        enemyID = other.enemyID;
        posX = other.posX;
        posY = other.posY;
        spritePath = other.spritePath;
        isBoss = other.isBoss;
        blood = other.blood;
        minCoins = other.minCoins;
        maxCoins = other.maxCoins;
        coinsFactor = other.coinsFactor;
        bloodUpgrade = other.bloodUpgrade;
    }
}
