/*
 * Holds one wave's enemies with the delay and factors that apply to them, and sums their health
 * and coins. LevelModel adds these sums up over its waves, passing in the campaign level because
 * enemy health grows with it.
 */
namespace Quintar.Game.Data.Levels;

public class WaveModel
{
    public int waveID;
    public List<EnemyWaveModel> listEnemy = [];

    /// <summary>Seconds before the wave spawns.</summary>
    public float delayTime = 1;
    public float totalCoinFactor = 1;
    public float bloodFactor = 1;
    /// <summary>
    /// Holds the result for the level last passed to GetTotalBlood. An enemy with 100 blood and an
    /// upgrade of 10 has 150 at level 5, or 225 with a bloodFactor of 1.5.
    /// </summary>
    public long totalBlood;

    /// <summary>The wave's health at a campaign level. It is kept in <see cref="totalBlood"/>.</summary>
    public long GetTotalBlood(int level) =>
        totalBlood = listEnemy.Sum(enemy => (long)(bloodFactor * (enemy.bloodUpgrade * level + enemy.blood)));

    public int GetTotalEnemy() => listEnemy.Count;

    public long GetTotalMincoins() => listEnemy.Sum(enemy => enemy.minCoins);

    public long GetTotalMaxcoins() => listEnemy.Sum(enemy => enemy.maxCoins);

    /// <summary>
    /// Overwrites totalCoinFactor with the sum.
    /// </summary>
    public float GetTotalCoinsFactor() => totalCoinFactor = listEnemy.Sum(enemy => enemy.coinsFactor);

    /// <summary>
    /// The two totals are not copied and keep their old values until computed again.
    /// </summary>
    public void CopyFromOther(WaveModel other)
    {
        waveID = other.waveID;
        delayTime = other.delayTime;
        bloodFactor = other.bloodFactor;
        listEnemy = other.listEnemy.CopyEach((copy, enemy) => copy.CopyFromOther(enemy));
    }

    /// <summary>
    /// Position, health and coin limits stay those of the old enemy.
    /// </summary>
    public void ChangeEnemy(EnemyModel old, EnemyModel replacement)
    {
        foreach (var enemy in listEnemy.Where(enemy => enemy.enemyID == old.charID))
            (enemy.enemyID, enemy.spritePath, enemy.coinsFactor) = (
                replacement.charID,
                replacement.spritePath,
                replacement.coinsFactor
            );
    }
}
