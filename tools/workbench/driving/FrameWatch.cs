namespace Quintar.Workbench.Driving;

/// <summary>
/// Keeps the longest frames of a run: a frame is all the work between two pictures, so a slow one is a screen that
/// opens slowly. Each is told by its scene and what the script pressed just before.
/// </summary>
public sealed class FrameWatch
{
    const int Kept = 5;

    readonly Dictionary<string, double> slowestAt = [];
    (string Scene, string Pressed, int Launch) told;
    string place = "";

    /// <summary>What the script pressed last.</summary>
    internal string LastPressed { get; set; } = "";

    /// <summary>The slowest frames, each of another place, slowest first.</summary>
    public IEnumerable<string> Slowest =>
        slowestAt
            .OrderByDescending(place => place.Value)
            .Take(Kept)
            .Select(place => $"{place.Value:F1} ms: {place.Key}");

    public double SlowestMilliseconds => slowestAt.Count == 0 ? 0 : Math.Round(slowestAt.Values.Max(), 1);

    /// <summary>Takes in another run's frames, so that several runs tell their slowest together.</summary>
    public void Add(FrameWatch other)
    {
        foreach (var (place, ms) in other.slowestAt)
            slowestAt[place] = Math.Max(ms, slowestAt.GetValueOrDefault(place));
    }

    internal void Note(TimeSpan took, int launch)
    {
        string place = Place(launch);
        if (took.TotalMilliseconds > slowestAt.GetValueOrDefault(place))
            slowestAt[place] = took.TotalMilliseconds;
    }

    // Written anew only when the scene, the press or the start changes, so that a steady frame costs no memory.
    string Place(int launch)
    {
        if ((Stage.SceneName, LastPressed, launch) != told)
        {
            told = (Stage.SceneName, LastPressed, launch);
            place = $"{Stage.SceneName} after \"{LastPressed}\"{(launch > 1 ? $" (start {launch})" : "")}";
        }

        return place;
    }
}
