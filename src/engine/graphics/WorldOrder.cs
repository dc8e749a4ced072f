using System.Runtime.InteropServices;

namespace Quintar.Engine.Graphics;

/// <summary>A visual of the world where it was met in the tree, with what sorts it.</summary>
/// <param name="LastPlace">Where it was drawn at the last paint; -1 if it was not.</param>
readonly record struct WorldEntry(Visual Visual, int Layer, float Height, int Order, int LastPlace)
    : IComparable<WorldEntry>
{
    /// <summary>Layer up, then from high on the screen to low, then in tree order.</summary>
    public int CompareTo(WorldEntry other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Height != other.Height ? other.Height.CompareTo(Height)
        : Order.CompareTo(other.Order);
}

/// <summary>
/// Sorts the world's visuals into drawing order. From one frame to the next a crowd barely changes its order, so the
/// visuals are first laid out as they were drawn last time and then put right one by one; a frame that changed much
/// is sorted afresh.
/// </summary>
sealed class WorldOrder
{
    // A put-right that needs more moves than this for each visual is slower than a fresh sort.
    const int MostMovesEach = 4;

    int paints;
    int[] byLastPlace = [];
    readonly List<WorldEntry> laidOut = [];

    /// <summary>Where the visual was drawn at the last paint, or -1.</summary>
    public int LastPlaceOf(Visual visual) => visual.LastPaint == paints ? visual.LastPlace : -1;

    /// <summary>After the sort: the next paint's <see cref="LastPlaceOf"/>, noted as each is drawn.</summary>
    public void Drawn(Visual visual, int place) => (visual.LastPaint, visual.LastPlace) = (paints, place);

    public void Sort(List<WorldEntry> world)
    {
        LayOutAsLastTime(world);
        if (!PutRight(CollectionsMarshal.AsSpan(world)))
            CollectionsMarshal.AsSpan(world).Sort();
        paints++;
    }

    void LayOutAsLastTime(List<WorldEntry> world)
    {
        if (byLastPlace.Length < world.Count)
            byLastPlace = new int[Math.Max(world.Count, byLastPlace.Length * 2)];
        Array.Fill(byLastPlace, -1);

        laidOut.Clear();
        for (int i = 0; i < world.Count; i++)
        {
            int last = world[i].LastPlace;
            if (last >= 0 && last < byLastPlace.Length && byLastPlace[last] < 0)
                byLastPlace[last] = i;
            else
                laidOut.Add(world[i]);
        }

        int fresh = laidOut.Count;
        for (int place = 0; place < byLastPlace.Length; place++)
        {
            if (byLastPlace[place] >= 0)
                laidOut.Add(world[byLastPlace[place]]);
        }

        // The ones that are new this frame go after those that were drawn, since most come in front.
        world.Clear();
        for (int i = fresh; i < laidOut.Count; i++)
            world.Add(laidOut[i]);
        for (int i = 0; i < fresh; i++)
            world.Add(laidOut[i]);
    }

    /// <summary>An insertion sort, which gives up once it has moved too much.</summary>
    static bool PutRight(Span<WorldEntry> entries)
    {
        int movesLeft = MostMovesEach * entries.Length;
        for (int i = 1; i < entries.Length; i++)
        {
            var entry = entries[i];
            int at = i;
            while (at > 0 && entries[at - 1].CompareTo(entry) > 0)
            {
                entries[at] = entries[at - 1];
                at--;
                if (--movesLeft < 0)
                {
                    entries[at] = entry;
                    return false;
                }
            }

            entries[at] = entry;
        }

        return true;
    }
}
