using System.Diagnostics;

namespace Quintar.Engine.Core;

/// <summary>
/// What presses build is collected on the quiet frames after them, a little at a time, rather than all at once by
/// the collection that the runtime makes when the youngest generation fills, which falls on whatever frame is
/// building then: usually another press, whose frame it would hold for as long as it takes to copy all that was built
/// since the last. A collection of what a press or two left takes a few milliseconds, on a frame that has time for it
/// and while the hand is still.
/// </summary>
public static class QuietCollections
{
    /// <summary>Made since the last collection before one is worth making.</summary>
    const long YoungBytes = 2 * 1024 * 1024;

    /// <summary>A frame whose work took longer than this has no time left for a collection.</summary>
    static readonly long busyTicks = Stopwatch.Frequency * 4 / 1000;

    static int collectionsSeen = -1;
    static long madeAtLastCollection;
    static int fullSeen = -1;
    static long fullEndedSeen = -1;

    /// <summary>At the end of a frame whose work began at <paramref name="frameBegan"/>.</summary>
    internal static void AfterFrame(long frameBegan)
    {
        long made = GC.GetTotalAllocatedBytes();
        int collections = GC.CollectionCount(0);
        if (collections != collectionsSeen)
            (collectionsSeen, madeAtLastCollection) = (collections, made);
        if (made - madeAtLastCollection < YoungBytes || Stopwatch.GetTimestamp() - frameBegan > busyTicks)
            return;
        // A press, a drag or a scroll is where a held frame shows most.
        if (Input.Pressed || Input.Held || Input.Released || Input.BackPressed || Input.Wheel != 0)
            return;
        if (IsFullCollectionUnderWay())
            return;

        // The two young generations together, so that the survivors of each go to the oldest at once, a little at a
        // time, rather than gathering in the middle one for a collection that copies them all.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>
    /// A full collection beside the frames is under way, which a collection asked for now would wait for: one has begun
    /// since the last look and none has ended. Asked only when a collection is due, since reading how the last ended
    /// makes a record.
    /// </summary>
    static bool IsFullCollectionUnderWay()
    {
        int full = GC.CollectionCount(2);
        long ended = Math.Max(
            GC.GetGCMemoryInfo(GCKind.Background).Index,
            GC.GetGCMemoryInfo(GCKind.FullBlocking).Index
        );
        if (full != fullSeen && ended == fullEndedSeen)
            return true;

        (fullSeen, fullEndedSeen) = (full, ended);
        return false;
    }
}
