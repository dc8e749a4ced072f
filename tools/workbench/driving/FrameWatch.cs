namespace Quintar.Workbench.Driving;

/// <summary>
/// Keeps the longest frames of a run: a frame is all the work between two pictures, so a slow one is a screen that
/// opens slowly. Each is told by its scene and what the script pressed just before, and those under the cover of a
/// scene change are kept apart from the rest.
/// </summary>
public sealed class FrameWatch
{
    const int Kept = 5;

    readonly Dictionary<string, Slow> slowestAt = [];
    readonly Dictionary<string, Slow> slowestChanging = [];
    (string Scene, string Pressed, int Launch) told;
    string place = "";

    /// <summary>What the script pressed last.</summary>
    internal string LastPressed { get; set; } = "";

    /// <summary>The slowest frames outside a scene change, each of another place, slowest first.</summary>
    public IEnumerable<string> Slowest => Told(slowestAt);

    public double SlowestMilliseconds => Most(slowestAt);

    /// <summary>The slowest frames while the cover hides a scene change.</summary>
    public IEnumerable<string> SlowestChanging => Told(slowestChanging);

    public double SlowestChangingMilliseconds => Most(slowestChanging);

    /// <summary>Takes in another run's frames, so that several runs tell their slowest together.</summary>
    public void Add(FrameWatch other)
    {
        Merge(slowestAt, other.slowestAt);
        Merge(slowestChanging, other.slowestChanging);
    }

    internal void Note(TimeSpan took, int launch, bool changing)
    {
        var slowest = changing ? slowestChanging : slowestAt;
        string at = Place(launch);
        if (took.TotalMilliseconds > slowest.GetValueOrDefault(at).Milliseconds)
            slowest[at] = new(took.TotalMilliseconds, FrameCosts.Enabled ? FrameCosts.Describe() : "");
    }

    static IEnumerable<string> Told(Dictionary<string, Slow> slowest) =>
        slowest
            .OrderByDescending(place => place.Value.Milliseconds)
            .Take(Kept)
            .Select(place => $"{place.Value.Milliseconds:F1} ms: {place.Key}{Parts(place.Value.Costs)}");

    static string Parts(string costs) => costs.Length == 0 ? "" : $" [{costs}]";

    static double Most(Dictionary<string, Slow> slowest) =>
        slowest.Count == 0 ? 0 : Math.Round(slowest.Values.Max(slow => slow.Milliseconds), 1);

    static void Merge(Dictionary<string, Slow> into, Dictionary<string, Slow> from)
    {
        foreach (var (place, slow) in from)
        {
            if (slow.Milliseconds > into.GetValueOrDefault(place).Milliseconds)
                into[place] = slow;
        }
    }

    /// <summary>A place's slowest frame, and where its time went when that was kept.</summary>
    readonly record struct Slow(double Milliseconds, string Costs);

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
