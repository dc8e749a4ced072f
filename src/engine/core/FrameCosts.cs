using System.Diagnostics;

namespace Quintar.Engine.Core;

/// <summary>The parts of a frame, in the order in which <see cref="Runtime.Step"/> takes them.</summary>
public enum FramePart
{
    Queued,
    Loading,
    Starting,
    Physics,
    Pointer,
    Updates,
    Routines,
    Timers,
    Tweens,
    LateUpdates,
    Camera,
    Visibility,
    EndRoutines,
    Prefs,
    Tidying,
}

/// <summary>
/// Where the last frame's time went, part by part, with the heaviest single piece of work in each and the time that
/// collections held it. Kept only while <see cref="Enabled"/> (the workbench's slowest frames), so that a player's
/// frame pays one test per piece and nothing is made.
/// </summary>
public static class FrameCosts
{
    const int Parts = (int)FramePart.Tidying + 1;
    const double NamedFrom = 1;
    const double MadeFrom = 0.1;

    static readonly long[] spent = new long[Parts];
    static readonly long[] heaviestSpent = new long[Parts];
    static readonly object?[] heaviest = new object?[Parts];
    static FramePart part;
    static long markedAt;
    static TimeSpan pausedBefore;
    static int collectionsBefore;
    static long madeBefore;

    public static bool Enabled { get; set; }

    /// <summary>When a piece of work begins; nothing unless costs are kept.</summary>
    internal static long Now => Enabled ? Stopwatch.GetTimestamp() : 0;

    internal static void Begin()
    {
        if (!Enabled)
            return;

        Array.Clear(spent);
        Array.Clear(heaviestSpent);
        Array.Clear(heaviest);
        part = 0;
        pausedBefore = GC.GetTotalPauseDuration();
        collectionsBefore = GC.CollectionCount(0);
        madeBefore = GC.GetAllocatedBytesForCurrentThread();
        markedAt = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends the part under way; what follows is the next part's.</summary>
    internal static void Done(FramePart ended)
    {
        if (!Enabled)
            return;

        long now = Stopwatch.GetTimestamp();
        spent[(int)ended] += now - markedAt;
        markedAt = now;
        part = ended + 1;
    }

    /// <summary>A piece of the part under way, begun at <paramref name="since"/>: the heaviest is named.</summary>
    internal static void Piece(object? who, long since)
    {
        if (!Enabled)
            return;

        long took = Stopwatch.GetTimestamp() - since;
        int at = (int)part;
        if (at < Parts && took > heaviestSpent[at])
            (heaviestSpent[at], heaviest[at]) = (took, who);
    }

    /// <summary>The last frame's parts of a millisecond or more, heaviest first, and its collections.</summary>
    public static string Describe()
    {
        var told = Enumerable
            .Range(0, Parts)
            .Where(at => Milliseconds(spent[at]) >= NamedFrom)
            .OrderByDescending(at => spent[at])
            .Select(Told)
            .ToList();
        double made = Megabytes(GC.GetAllocatedBytesForCurrentThread() - madeBefore);
        if (made >= MadeFrom)
            told.Add($"made {made:F1} MB");
        double paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        if (paused >= NamedFrom)
            told.Add($"collections {paused:F1} ({Collections()})");
        return string.Join(", ", told);
    }

    /// <summary>How many collections the frame saw, and the last of each kind among them.</summary>
    static string Collections()
    {
        // Every collection counts as one of the youngest generation too.
        int count = GC.CollectionCount(0) - collectionsBefore;
        var kinds = new[] { GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background }
            .Select(GC.GetGCMemoryInfo)
            .OrderByDescending(info => info.Index)
            .Take(Math.Min(count, 3))
            .Select(info =>
                $"{(info.Concurrent ? "beside" : "blocking")} gen{info.Generation}"
                + $"{(info.Compacted ? " compacting" : "")} {info.PauseDurations[0].TotalMilliseconds:F1}"
                + $" (kept {Megabytes(info.PromotedBytes):F1} of {Megabytes(YoungBefore(info)):F1} MB young, pinned {info.PinnedObjectsCount})"
            );
        return string.Join("; ", [$"{count} in all", .. kinds]);
    }

    static string Told(int at)
    {
        string name = ((FramePart)at).ToString().ToLowerInvariant();
        string piece = heaviest[at] is { } who ? $" ({NameOf(who)} {Milliseconds(heaviestSpent[at]):F1})" : "";
        return $"{name} {Milliseconds(spent[at]):F1}{piece}";
    }

    static string NameOf(object who) =>
        who switch
        {
            string text => text,
            Delegate { Target: IRunsWork runs } => NameOf(runs.Work),
            Delegate work => $"{Named(work.Method.DeclaringType)}.{work.Method.Name}",
            _ => Named(who.GetType()),
        };

    // An iterator or a lambda's class is named inside the class that wrote it.
    static string Named(Type? type) =>
        type?.DeclaringType is { } outer ? $"{Named(outer)}.{type.Name}" : type?.Name ?? "?";

    static long YoungBefore(GCMemoryInfo info) =>
        info.GenerationInfo[0].SizeBeforeBytes + info.GenerationInfo[1].SizeBeforeBytes;

    static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
