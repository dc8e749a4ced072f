using System.Diagnostics;
using System.Globalization;
using Quintar.Game.Shell.Main;

namespace Quintar.Desktop;

/// <summary>
/// The window's slowest frames outside a scene change, a place each, written when the game closes to the file that
/// <see cref="Variable"/> names, so that the bench can measure the player's build as it runs. A frame is the work from
/// its first update to its picture presented; the wait for the next frame's turn is not in it. Each is told with where
/// its time went: the logic's parts (of its last update, when the window caught up on several), the drawing, the
/// presenting, the pictures put into the atlas, the collections, and the memory that it and the other threads took. Without the variable nothing is kept.
/// </summary>
public sealed class FrameRecord
{
    public const string Variable = "WARDEN_TOWERS_FRAMES";
    const int Kept = 5;

    readonly string path;
    readonly Dictionary<string, (double Milliseconds, string Parts)> slowestAt = [];
    long begunAt;
    long updatedAt;
    long drawnAt;
    int additionsBefore;
    long madeBefore;
    long madeHereBefore;
    bool changing;

    FrameRecord(string path)
    {
        this.path = path;
        FrameCosts.Enabled = true;
    }

    internal static FrameRecord? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new FrameRecord(path) : null;

    /// <summary>An update begins; when the window catches up on several, the frame holds them all.</summary>
    internal void Updating()
    {
        if (begunAt != 0)
            return;

        begunAt = Stopwatch.GetTimestamp();
        additionsBefore = Atlas.Additions;
        (madeBefore, madeHereBefore) = (GC.GetTotalAllocatedBytes(), GC.GetAllocatedBytesForCurrentThread());
        changing = IsChangingScene;
    }

    /// <summary>The frame's logic is done.</summary>
    internal void Updated() => updatedAt = Stopwatch.GetTimestamp();

    /// <summary>The frame is drawn, and is about to be presented.</summary>
    internal void Drawn() => drawnAt = Stopwatch.GetTimestamp();

    /// <summary>The frame's picture is presented.</summary>
    internal void Presented()
    {
        if (begunAt == 0)
            return;

        long now = Stopwatch.GetTimestamp();
        double took = Milliseconds(begunAt, now);
        long begun = begunAt;
        begunAt = 0;
        if (changing || IsChangingScene)
            return;

        // Told anew only for a slower frame, so that a steady frame makes nothing.
        string at = Stage.SceneName;
        if (took > slowestAt.GetValueOrDefault(at).Milliseconds)
            slowestAt[at] = (took, Parts(begun, now));
    }

    string Parts(long begun, long now)
    {
        long madeHere = GC.GetAllocatedBytesForCurrentThread() - madeHereBefore;
        long madeBeside = Math.Max(GC.GetTotalAllocatedBytes() - madeBefore - madeHere, 0);
        long updated = Math.Max(updatedAt, begun);
        long drawn = Math.Max(drawnAt, updated);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"logic {Milliseconds(begun, updated):F1} [{FrameCosts.Describe()}], drawing {Milliseconds(updated, drawn):F1}, "
                + $"presenting {Milliseconds(drawn, now):F1}, pictures {Atlas.Additions - additionsBefore}, "
                + $"made {Megabytes(madeHere):F1} MB here and {Megabytes(madeBeside):F1} MB on other threads"
        );
    }

    /// <summary>One line a place, slowest first: its milliseconds, its scene, then where the time went.</summary>
    internal void Write()
    {
        var lines = slowestAt
            .OrderByDescending(place => place.Value.Milliseconds)
            .Take(Kept)
            .Select(place =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{place.Value.Milliseconds:F1} {place.Key}{Separator}{place.Value.Parts}"
                )
            );
        File.WriteAllLines(path, lines);
    }

    /// <summary>Between a frame's place and where its time went.</summary>
    public const string Separator = " | ";

    static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    static double Milliseconds(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;

    static bool IsChangingScene => MainController.instance is { IsChangingScene: true };
}
