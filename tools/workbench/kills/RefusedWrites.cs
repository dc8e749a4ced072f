using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Kills;

/// <summary>
/// Plays a drive script once to number every write of the save that its acts make, file by file, and then once for
/// each of those writes on a disk that refuses it, as a full one would, and takes the next after it again. A kill once
/// the game has dealt with the refusal must start up wholly before or wholly after the act that made the write, and as
/// the game then showed it. Spans are those of <see cref="FrameKills"/>; a start-up is not judged.
/// </summary>
public sealed class RefusedWrites : IDisposable
{
    /// <summary>How long the game is given to go back to its title, or to put the refused file down again.</summary>
    const float SecondsToRecover = 8;

    readonly string root = Directory.CreateTempSubdirectory("warden-towers-refused-").FullName;
    readonly string script;
    readonly int seed;

    /// <summary>The copy of the folder as each span of the plain run began, and as it ended.</summary>
    readonly List<string> openings = [];
    readonly Dictionary<string, string> states = [];
    readonly Dictionary<string, string> shownStates = [];
    string finished = "";
    int paced;

    RefusedWrites(string script, int seed) => (this.script, this.seed) = (script, seed);

    /// <summary>One write of the save: its file, which of that file's writes it is, and the span that made it.</summary>
    public sealed record Write(string File, int Ordinal, int Span);

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <param name="part">Of <paramref name="parts"/>: a long script's writes are refused in parts, every
    /// <paramref name="parts"/>th write from this one on, so that the parts can run side by side.</param>
    /// <returns>How many writes were refused in turn.</returns>
    /// <exception cref="DriveException">A refusal leaves a save neither before nor after its act, or not as shown.</exception>
    public static int Check(string script, int seed = Driver.DefaultSeed, int part = 1, int parts = 1)
    {
        using var check = new RefusedWrites(script, seed);
        var writes = check.Number().Where((_, index) => index % parts == part - 1).ToList();
        foreach (var write in writes)
        {
            try
            {
                check.Refuse(write);
            }
            catch (DriveException played) when (!played.Message.StartsWith("With "))
            {
                throw new DriveException($"With {write} refused: {played.Message}");
            }
        }
        return writes.Count;
    }

    /// <summary>The plain run: every write that an act makes, and the folder as each span begins.</summary>
    List<Write> Number()
    {
        var counter = new Counter();
        using (var game = new Driver(seed: seed))
        {
            var spans = new Spans(game, opened: () => openings.Add(Keep(game.Folder, $"open-{openings.Count}")));
            try
            {
                RefusingDisk.Refuses = path =>
                {
                    counter.Note(path, spans);
                    return false;
                };
                Script.Play(game, script, spans.Begin);
                finished = Keep(game.Folder, "finished");
                game.Close();
            }
            finally
            {
                RefusingDisk.Refuses = null;
            }
        }

        return counter.ByAct;
    }

    /// <summary>Plays the script until that write, which the disk refuses, then lets the game deal with it.</summary>
    void Refuse(Write refused)
    {
        var counter = new Counter();
        string shown;
        string killed = Path.Combine(root, $"killed-{refused.File.GetHashCode():x}-{refused.Ordinal}");
        bool wentBack;
        bool brokeOff = false;
        Pace pace;
        using (var game = new Driver(seed: seed))
        {
            var spans = new Spans(game, opened: () => { });
            pace = new Pace(game);
            bool hit = false;
            wentBack = false;
            game.Stepped += () => wentBack |= hit && Shared<DataService>.Value is { HasGoneBack: true };
            try
            {
                RefusingDisk.Refuses = path =>
                {
                    var write = counter.Note(path, spans);
                    bool refuses = write.File == refused.File && write.Ordinal == refused.Ordinal;
                    hit |= refuses;
                    return refuses;
                };
                Script.Play(game, script, step =>
                {
                    if (wentBack)
                        throw new Refused();
                    if (hit)
                        pace.Aside(() => CloseAnyAlert(game));
                    spans.Begin(step);
                    pace.Next();
                });
                pace.AsideAtEnd(() => CloseAnyAlert(game));
            }
            catch (Refused) { }
            // A step that waited for what the refused change would have shown finds the title instead, or the act
            // failed, as a purchase does whose charge the store could not keep.
            catch (DriveException) when (hit)
            {
                brokeOff = true;
            }
            finally
            {
                // There is room again for whatever the game writes next.
                RefusingDisk.Refuses = null;
            }

            if (!hit)
                throw new DriveException($"The write {refused} came no more: the script does not play alike twice.");
            if (wentBack)
                ComeBackIn(game);
            game.Wait(1);
            shown = ShownState.Now();
            SaveFolderCopy.Take(game.Folder, killed);
            game.Close();
        }

        // A start may finish what the kill left, so the game is shown the folder first, on a copy of its own.
        string restarted = ShownState.Of(killed, seed);
        if (restarted != shown)
            throw new DriveException(
                $"With {refused} refused, the game showed what a restart does not find:\n"
                    + StartUpState.Difference(shown, restarted)
            );

        // A game that played the script to its end holds what the plain run held, or, as the notice took the player
        // time, what a run that took the same time at the same steps holds. One that went back, or whose act broke
        // off, holds the player's things as before the act or as after it; what its second pass of the title and the
        // time it took noted of their own (an arrival's time, an hour's goal) is not the act's.
        if (!wentBack && !brokeOff)
        {
            if (StateOf(killed) != StateOf(finished))
                Expect(refused, StateOf(Paced(pace)), StateOf(killed), "other than a plain run's at the same pace");
        }
        else if (!ShownOf(openings[refused.Span]).Equals(restarted) && !ShownOf(After(refused)).Equals(restarted))
            Expect(refused, ShownOf(openings[refused.Span]), restarted, "neither before nor after its act");
    }

    /// <summary>Plays the script on a disk that refuses nothing, spending the frames that the refused run spent aside.</summary>
    /// <returns>The folder as it then stood.</returns>
    string Paced(Pace pace)
    {
        string copy = Path.Combine(root, $"paced-{paced++}");
        using var game = new Driver(seed: seed);
        var spans = new Spans(game, opened: () => { });
        int step = 0;
        Script.Play(game, script, word =>
        {
            pace.Follow(game, step++);
            spans.Begin(word);
        });
        game.Step(pace.AtEnd);
        game.Wait(1);
        SaveFolderCopy.Take(game.Folder, copy);
        game.Close();
        return copy;
    }

    string After(Write refused) => refused.Span + 1 < openings.Count ? openings[refused.Span + 1] : finished;

    static void Expect(Write refused, string expected, string found, string what)
    {
        if (found != expected)
            throw new DriveException(
                $"With {refused} refused, a restart finds a save {what}. From before:\n"
                    + StartUpState.Difference(expected, found)
            );
    }

    /// <summary>
    /// A file that the disk refused is told, and play goes on once the player has read it. The game's own alerts, such
    /// as a success that the script expects next, are the script's to read.
    /// </summary>
    static void CloseAnyAlert(Driver game)
    {
        game.Step(2);
        if (MainController.instance?.popupAlert.OrNull() is not { IsActive: true } alert || !TellsOfTheSave(alert))
            return;

        game.Wait(1);
        // Under a sheet or a claim that came over it, it waits until the player can reach it.
        if (Sight.FindAll("Alert/CloseAlert").FirstOrDefault() is { } close && Sight.IsReachable(close))
        {
            game.Tap("Alert/CloseAlert");
            game.Until(
                () => MainController.instance?.popupAlert.OrNull() is not { IsActive: true },
                "the alert to close"
            );
        }
    }

    static bool TellsOfTheSave(Node alert) =>
        alert.Get<AlertController>()?.lblTitle?.Text == Lang.Text(MainController.SaveNoticeTitle);

    /// <summary>The player reads what the title says, and goes on from it.</summary>
    static void ComeBackIn(Driver game)
    {
        game.Until(() => Stage.SceneName == "Splash", "the game to go back to its title");
        game.Until(
            () =>
            {
                // The store's own sheet, asked before the change was refused, stays over the title: the player
                // leaves the purchase.
                if (Sight.FindAll("PurchaseSheet/Cancel").FirstOrDefault() is { } cancel && Sight.IsReachable(cancel))
                {
                    game.Tap("PurchaseSheet/Cancel");
                    game.Wait(1);
                }
                else if (Sight.Shows("Alert/CloseAlert"))
                {
                    // It opens with a motion, and takes no press until it stands.
                    game.Wait(1);
                    game.Tap("Alert/CloseAlert");
                    game.Wait(1);
                }
                else if (
                    MainController.instance is { IsChangingScene: false }
                    && Sight.FindAll("Splash/Start").Any(start => start.Get<ButtonView>() is { Interactable: true })
                )
                    game.Tap("Splash/Start");
                return Stage.SceneName is not ("Splash" or "");
            },
            "the title to let the player in again"
        );
        game.Wait(SecondsToRecover);
    }

    string Keep(string folder, string name)
    {
        string copy = Path.Combine(root, name);
        SaveFolderCopy.Take(folder, copy);
        return copy;
    }

    string StateOf(string copy)
    {
        if (!states.TryGetValue(copy, out string? state))
            states[copy] = state = StartUpState.Of(copy, seed);
        return state;
    }

    string ShownOf(string copy)
    {
        if (!shownStates.TryGetValue(copy, out string? state))
            shownStates[copy] = state = ShownState.Of(copy, seed);
        return state;
    }

    sealed class Refused : Exception;

    /// <summary>The spans of a script, as the kill test has them; only those that an act began are judged.</summary>
    sealed class Spans(Driver game, Action opened)
    {
        bool startingUp;

        public int Span { get; private set; } = -1;
        public bool ByAct { get; private set; }

        public void Begin(string step)
        {
            string word = step.Split(' ')[0];
            startingUp |= !Runtime.IsRunning && !FrameKills.Opening.Contains(word);
            if (FrameKills.Opening.Contains(word) && Runtime.IsRunning)
            {
                // What the last act changed lands first; what the step then writes sets the game up anew.
                game.Step();
                ByAct = false;
                return;
            }
            bool restarts = FrameKills.Restarts.Contains(word);
            if (!FrameKills.Acts.Contains(word) && !restarts || !Runtime.IsRunning)
                return;

            game.Step();
            Span++;
            startingUp = restarts || startingUp && Stage.SceneName is "Splash" or "";
            ByAct = FrameKills.Acts.Contains(word) && !startingUp;
            opened();
        }
    }

    /// <summary>Numbers the writes of each file; the files are written on several threads, each file on one.</summary>
    sealed class Counter
    {
        readonly Dictionary<string, int> counts = [];
        readonly List<Write> byAct = [];

        public List<Write> ByAct
        {
            get
            {
                lock (counts)
                    return [.. byAct];
            }
        }

        public Write Note(string path, Spans spans)
        {
            string file = Path.GetRelativePath(SaveFolder.Root, path);
            lock (counts)
            {
                int ordinal = counts[file] = counts.GetValueOrDefault(file) + 1;
                var write = new Write(file, ordinal, spans.Span);
                if (spans is { Span: >= 0, ByAct: true })
                    byAct.Add(write);
                return write;
            }
        }
    }
}
