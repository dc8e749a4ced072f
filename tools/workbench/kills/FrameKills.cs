using System.Security.Cryptography;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Kills;

/// <summary>
/// Plays a drive script and keeps the save folder as a kill would leave it after every frame that changed it. Each
/// press, key, wait for the game, restart or change of day begins a span. Every copy must start up whole; one in a
/// span that a press, a key or a wait began must start up as the save stood when the span began or as it stands when
/// the next begins, wholly before or wholly after. A start-up reads and writes the save over several frames, from the
/// launch until the game leaves the title, and is not judged.
/// </summary>
public sealed partial class FrameKills : IDisposable
{
    /// <summary>
    /// The steps by which the player acts, each of which may claim or spend, and those that wait for what the game
    /// does by itself, such as a battle that starts, then ends and pays.
    /// </summary>
    internal static readonly string[] Acts = ["tap", "press", "release", "drag", "back", "type", "until", "gone"];

    /// <summary>The steps that set the game up without its title: a prepared save, a showcase's entry, the tools.</summary>
    internal static readonly string[] Opening = ["save", "show", "dev"];

    /// <summary>
    /// These begin a span too, whose copies need only start up whole: a start, a change of day, and what the world
    /// outside brings.
    /// </summary>
    internal static readonly string[] Restarts = ["restart", "days", "push"];

    readonly string root = Directory.CreateTempSubdirectory("warden-towers-frames-").FullName;
    readonly List<Copy> copies = [];
    readonly List<string> openedBy = [];
    readonly int seed;
    string lastSeen = "";
    int span = -1;

    /// <summary>The span in which something first came from outside the save.</summary>
    int? arrival;
    bool byAct;

    /// <summary>From a launch until the game leaves its title: a showcase's entry has no title and starts judged.</summary>
    bool startingUp;

    FrameKills(int seed) => this.seed = seed;

    /// <summary>A copy of the folder, the span in which it was taken, and whether the span began with it.</summary>
    sealed record Copy(string Folder, int Span, bool Opens, bool ByAct);

    /// <summary>How many distinct copies were started.</summary>
    public int Started { get; private set; }

    /// <exception cref="DriveException">A copy starts up neither before nor after the act of its span.</exception>
    public static int Check(string script, int seed = Driver.DefaultSeed)
    {
        using var kills = new FrameKills(seed);
        using (var game = new Driver(seed: seed))
        {
            game.Stepped += () => kills.Keep(game.Folder);
            Script.Play(game, script, step => kills.Act(step, game));
            game.Close();
        }

        kills.Judge();
        return kills.Started;
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>An act begins a new span from the folder as it stands; what the opening steps set up is not watched.</summary>
    void Act(string step, Driver game)
    {
        string word = step.Split(' ')[0];
        // A message sent before the game runs arrives in the first span; one sent while it runs opens its own.
        if (word == "push")
            arrival ??= span + 1;
        // The script launches the game with this step, unless it is one that sets the game up otherwise.
        startingUp |= !Runtime.IsRunning && !Opening.Contains(word);
        if (!Acts.Contains(word) && !Restarts.Contains(word) || !Runtime.IsRunning)
            return;

        // What the last act changed lands at the start of the next frame, and belongs to the span that it ends.
        game.Step();
        span++;
        openedBy.Add(step);
        startingUp = Restarts.Contains(word) || startingUp && Stage.SceneName is "Splash" or "";
        byAct = Acts.Contains(word) && !startingUp;
        lastSeen = "";
        Keep(game.Folder, opens: true);
    }

    void Keep(string folder, bool opens = false)
    {
        if (span < 0)
            return;

        string seen = Signature(folder);
        if (seen == lastSeen)
            return;

        lastSeen = seen;
        string copy = Path.Combine(root, $"{copies.Count}");
        SaveFolderCopy.Take(folder, copy);
        copies.Add(new(copy, span, opens, byAct));
    }

    /// <summary>Starts every copy, and holds each to the copies that open its span and the next.</summary>
    /// <param name="until">Only the copies of the spans before this one are judged.</param>
    void Judge(int until = int.MaxValue)
    {
        // Copies of the same bytes start the same, so each is started once.
        var byContent = new Dictionary<string, string>();
        var states = copies.ToDictionary(
            copy => copy,
            copy =>
            {
                string content = SaveFolderCopy.Content(copy.Folder);
                if (!byContent.TryGetValue(content, out string? state))
                    byContent[content] = state = StartUpState.Of(copy.Folder, seed);
                return state;
            }
        );
        Started = states.Values.Distinct().Count();
        var openings = copies.Where(copy => copy.Opens).ToDictionary(copy => copy.Span, copy => states[copy]);
        if (copies.Count == 0)
            return;

        string last = states[copies[^1]];
        foreach (var copy in copies.Where(copy => copy is { Opens: false, ByAct: true } && copy.Span < until))
        {
            string before = openings[copy.Span];
            string after = openings.GetValueOrDefault(copy.Span + 1, last);
            if (states[copy] != before && states[copy] != after)
                throw new DriveException(
                    $"A kill after \"{openedBy[copy.Span]}\" leaves a save that is neither before nor after it. From before:\n"
                        + StartUpState.Difference(before, states[copy])
                        + "\nTo after:\n"
                        + StartUpState.Difference(states[copy], after)
                );
        }
    }

    /// <summary>What a write changes: the length or the time of a file of the save.</summary>
    static string Signature(string folder) =>
        string.Join(
            ';',
            SaveFolderCopy
                .Files(folder)
                .Select(file => new FileInfo(file))
                .Select(file => $"{file.FullName}:{file.Length}:{file.LastWriteTimeUtc.Ticks}")
        );
}
