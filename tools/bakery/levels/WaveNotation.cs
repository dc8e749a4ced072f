/*
 * Turns one line of a plan into a wave with every enemy placed on the spawn grid. Read splits the
 * line at each "+" and picks a case by the shape of the words; AddGroup looks up the enemy and
 * places the group behind those already there. The order of the groups therefore decides their
 * rows.
 */
using System.Globalization;

namespace Quintar.Bakery.Levels;

/// <summary>
/// Reads a wave such as "6 door-knight wall + 2 plague-doctor pack + elite brute + x1.5": groups from front to back,
/// a lone elite or boss, and a factor on the wave's health.
/// </summary>
public class WaveNotation(List<EnemyModel> enemies)
{
    const int RowsBetweenGroups = 2;

    public WaveModel Read(string line, int number)
    {
        var wave = new WaveModel { waveID = number };
        foreach (string group in line.Split('+', StringSplitOptions.TrimEntries))
        {
            switch (group.Split(' '))
            {
                // A single word that begins with "x", so "x1.5" sets 1.5; it may stand anywhere in
                // the line, and a later factor replaces an earlier one.
                case [['x', .. var factor]]:
                    wave.bloodFactor = float.Parse(factor, CultureInfo.InvariantCulture);
                    break;
                case ["elite" or "boss", var name]:
                    AddGroup(wave, 1, name, "line", isBoss: true);
                    break;
                case [var count, var name, var formation]:
                    // A count that is no number throws FormatException too, so LevelBaker reports
                    // it with its stage.
                    AddGroup(wave, int.Parse(count), name, formation, isBoss: false);
                    break;
                default:
                    throw new FormatException($"\"{group}\" is not COUNT ENEMY FORMATION.");
            }
        }

        wave.GetTotalCoinsFactor();
        return wave;
    }

    void AddGroup(WaveModel wave, int count, string name, string formation, bool isBoss)
    {
        var enemy = enemies.Find(known => Path.GetFileName(known.spritePath) == name)
            ?? throw new FormatException($"There is no enemy \"{name}\".");
        // Leaves one row empty between groups: if the deepest enemy so far stands in row 1, this
        // group starts at row 3.
        int front = wave.listEnemy.Count == 0 ? 0 : wave.listEnemy.Max(placed => placed.posY) + RowsBetweenGroups;
        for (int i = 0; i < count; i++)
        {
            var (column, row) = Formations.Place(formation, i, count);
            // Rows run from 0 to GridSize - 1.
            if (front + row >= EnemyWaveModel.GridSize)
                throw new FormatException("The wave is deeper than the spawn grid.");

            wave.listEnemy.Add(
                new()
                {
                    enemyID = enemy.charID,
                    posX = column,
                    posY = front + row,
                    spritePath = enemy.spritePath,
                    isBoss = isBoss,
                    blood = (long)enemy.blood,
                    bloodUpgrade = enemy.bloodUpgrade,
                    minCoins = enemy.minCoinRefund,
                    maxCoins = enemy.maxcoinRefund,
                    coinsFactor = enemy.coinsFactor,
                }
            );
        }
    }
}
