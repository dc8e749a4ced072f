/*
 * Works out a group member's spawn cell from its formation, index and group size, by integer
 * arithmetic alone. Place chooses the shape, and Ranks, Wedge and Side do the shared sums.
 */
namespace Quintar.Bakery.Levels;

/// <summary>The shapes in which a group stands on the spawn grid. Row 0 arrives first.</summary>
public static class Formations
{
    const int Middle = EnemyWaveModel.GridSize / 2;

    /// <summary>The cell of one member of a group of that size.</summary>
    public static (int Column, int Row) Place(string formation, int index, int count) =>
        formation switch
        {
            "line" => Ranks(index, count, width: 5, gap: 4, Middle),
            "wall" => Ranks(index, count, width: 9, gap: 2, Middle),
            "pack" => Ranks(index, count, width: 3, gap: 2, Middle),
            "left" => Ranks(index, count, width: 3, gap: 2, centre: 4),
            "right" => Ranks(index, count, width: 3, gap: 2, centre: 16),
            "column" => (Middle - 1 + index % 2 * 2, index),
            "flanks" => (Middle + Side(index) * (8 - index / 2 % 2 * 2), index / 4 * 2 + index / 2 % 2),
            "wedge" => Wedge(index % 9, behind: index / 9 * 3),
            "scatter" => (2 + (index * 7 + count) % 17, index * 2 / 3),
            _ => throw new FormatException($"There is no formation \"{formation}\"."),
        };

    /// <summary>
    /// Centres each rank, even a short last one. In a "line" of 7, members 5 and 6 form rank 1,
    /// where inRank is 2: they stand at Middle - 2 and Middle + 2, in row 2.
    /// </summary>
    static (int, int) Ranks(int index, int count, int width, int gap, int centre)
    {
        int rank = index / width;
        int inRank = Math.Min(width, count - rank * width);
        return (centre + index % width * gap - (inRank - 1) * gap / 2, rank * 2);
    }

    static (int, int) Wedge(int index, int behind)
    {
        // Index 0 is the tip; 1 and 2 share step 1, left and right of it.
        int step = (index + 1) / 2;
        return (Middle + Side(index) * step * 2, behind + step);
    }

    static int Side(int index) => index % 2 == 0 ? 1 : -1;
}
