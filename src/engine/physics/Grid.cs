/*
 * Sorts rectangles into square cells, each heading a chain of entries threaded through one shared
 * list. Clear must run before the first Add, since it sets the heads to -1, which ends a chain.
 * Near then gathers entries by cell alone, so the caller still has to test layers and bounds.
 */
namespace Quintar.Engine.Physics;

/// <summary>The broad phase: which entries lie near a rectangle. What is beyond the grid falls into its outermost cells.</summary>
sealed class Grid
{
    const int Side = 32;
    const float CellSize = 1.5f;

    readonly int[] heads = new int[Side * Side];
    readonly int[] layers = new int[Side * Side];
    readonly List<(int Entry, int Next)> links = [];
    readonly List<int> lastSeenIn = [];
    int search;

    public void Clear()
    {
        Array.Fill(heads, -1);
        Array.Clear(layers);
        links.Clear();
        lastSeenIn.Clear();
    }

    /// <summary>Entries are numbered in the order in which they are added.</summary>
    public void Add(in Rect bounds, int layer, bool findable)
    {
        int entry = lastSeenIn.Count;
        // Even an entry that is not findable takes a number, so that numbers keep matching the
        // caller's own list.
        lastSeenIn.Add(0);
        for (int y = CellOf(bounds.Min.Y); findable && y <= CellOf(bounds.Max.Y); y++)
        {
            for (int x = CellOf(bounds.Min.X); x <= CellOf(bounds.Max.X); x++)
            {
                links.Add((entry, heads[y * Side + x]));
                heads[y * Side + x] = links.Count - 1;
                layers[y * Side + x] |= layer;
            }
        }
    }

    public void Near(in Rect bounds, int wantedLayers, List<int> found)
    {
        found.Clear();
        // A new number makes every entry unseen again without a reset; entries start at 0, below
        // any search.
        search++;
        for (int y = CellOf(bounds.Min.Y); y <= CellOf(bounds.Max.Y); y++)
        {
            for (int x = CellOf(bounds.Min.X); x <= CellOf(bounds.Max.X); x++)
            {
                if ((layers[y * Side + x] & wantedLayers) != 0)
                    AddUnseen(heads[y * Side + x], found);
            }
        }
    }

    /// <summary>
    /// World 0 falls in cell 16 and 3 in cell 18; beyond -24 or 24 the edge cell takes it.
    /// </summary>
    static int CellOf(float at) => Math.Clamp((int)(at / CellSize + Side / 2), 0, Side - 1);

    void AddUnseen(int link, List<int> found)
    {
        for (; link >= 0; link = links[link].Next)
        {
            int entry = links[link].Entry;
            if (lastSeenIn[entry] != search)
                found.Add(entry);
            lastSeenIn[entry] = search;
        }
    }
}
