using System.Diagnostics;
using System.Globalization;
using Quintar.Game.Shell.Main;

namespace Quintar.Desktop;

/// <summary>
/// The window's slowest frames outside a scene change, a place each, written when the game closes to the file that
/// <see cref="Variable"/> names, so that the bench can measure the player's build as it runs. A frame is the work from
/// its first update to its picture presented; the wait for the next frame's turn is not in it. Without the variable
/// nothing is kept.
/// </summary>
public sealed class FrameRecord
{
    public const string Variable = "WARDEN_TOWERS_FRAMES";
    const int Kept = 5;

    readonly string path;
    readonly Dictionary<string, double> slowestAt = [];
    long begunAt;
    bool changing;

    FrameRecord(string path) => this.path = path;

    internal static FrameRecord? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new FrameRecord(path) : null;

    /// <summary>An update begins; when the window catches up on several, the frame holds them all.</summary>
    internal void Updating()
    {
        if (begunAt != 0)
            return;

        begunAt = Stopwatch.GetTimestamp();
        changing = IsChangingScene;
    }

    /// <summary>The frame's picture is presented.</summary>
    internal void Presented()
    {
        if (begunAt == 0)
            return;

        double took = Stopwatch.GetElapsedTime(begunAt).TotalMilliseconds;
        begunAt = 0;
        if (changing || IsChangingScene)
            return;

        // Written anew only for a slower frame, so that a steady frame makes nothing.
        string at = Stage.SceneName;
        if (took > slowestAt.GetValueOrDefault(at))
            slowestAt[at] = took;
    }

    /// <summary>One line a place, slowest first: its milliseconds, then its scene.</summary>
    internal void Write()
    {
        var lines = slowestAt
            .OrderByDescending(place => place.Value)
            .Take(Kept)
            .Select(place => string.Create(CultureInfo.InvariantCulture, $"{place.Value:F1} {place.Key}"));
        File.WriteAllLines(path, lines);
    }

    static bool IsChangingScene => MainController.instance is { IsChangingScene: true };
}
