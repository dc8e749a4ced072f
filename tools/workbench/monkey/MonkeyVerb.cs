/*
 * Splits a budget of random steps into rounds, each with its own save, seed and Driver, and ends
 * early at the first fault. Run chooses the save, seed and length of a round, Play carries it out
 * and turns a thrown exception into a fault text, and Report prints the screens and builds the
 * outcome. The screens, the untranslated texts and one FrameWatch gather over the rounds, so the
 * outcome speaks for the whole run.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Monkey;

/// <summary>
/// ./dev monkey: plays the player's game at random from prepared saves, starting over from a fresh save every so many
/// steps, and names each screen that it reached.
/// </summary>
public static class MonkeyVerb
{
    const int DefaultSteps = 10_000;
    const int DefaultRound = 20_000;
    static readonly string[] defaultSaves = ["new", "middle", "late"];

    public static Outcome Run(CommandLine line)
    {
        if (line.Has("--dev"))
            throw new DriveException("The monkey plays the player's game, without the developer's screens.");

        // As in the player's game, a picture not yet in the disk cache is drawn beside the frames.
        Atlas.DrawsAside = true;
        // Its slowest frames are told with where their time went.
        FrameCosts.Enabled = true;
        int steps = line.Number("--steps", DefaultSteps);
        int round = line.Number("--round", DefaultRound);
        int seed = line.Number("--seed", Driver.DefaultSeed);
        string[] saves = line.Text("--save") is { } named ? named.Split(',') : defaultSaves;
        var reached = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var untranslated = new SortedSet<string>(StringComparer.Ordinal);
        var frames = new FrameWatch();
        int played = 0;
        for (int n = 0; played < steps; n++)
        {
            // With the default saves and round length, 50,000 steps make three rounds: "new" for
            // 20,000, "middle" for 20,000 and "late" for the last 10,000, with seeds s, s + 1 and
            // s + 2.
            string save = saves[n % saves.Length];
            int roundSeed = seed + n;
            int length = Math.Min(round, steps - played);
            var monkey = Play(line, save, roundSeed, length, frames, out string? fault);
            played += monkey.Steps;
            // A round's Reached names a screen once, so this counts rounds and not visits.
            foreach (var (screen, _) in monkey.Reached)
                reached[screen] = reached.GetValueOrDefault(screen) + 1;
            untranslated.UnionWith(monkey.Untranslated);

            if (fault != null)
            {
                Console.Error.WriteLine(
                    $"{fault}\nOn the save \"{save}\", seed {roundSeed}, at step {monkey.Steps}. The last steps:"
                );
                Console.Error.WriteLine(string.Join('\n', monkey.Recent));
                // The step that faults is not yet counted in Steps, so a fault at step 41 needs 42
                // steps to come again. The round's own seed is given because a new run starts at n
                // = 0.
                Console.Error.WriteLine(
                    $"To see it again: ./dev monkey --save {save} --seed {roundSeed} --steps {monkey.Steps + 1}"
                );
                return Report(false, played, reached, frames, errors: 1);
            }
        }

        // Even one such text fails a run that had no fault. Each entry includes its screen, so a
        // text seen on two screens counts as two errors.
        foreach (string text in untranslated)
            Console.Error.WriteLine($"{text} is not from the language tables");
        return Report(untranslated.Count == 0, played, reached, frames, errors: untranslated.Count);
    }

    static Monkey Play(CommandLine line, string save, int seed, int steps, FrameWatch frames, out string? fault)
    {
        using var game = new Driver(seed: seed) { Language = line.Text("--language") };
        // Made before the save is prepared, so that a failure there still returns a monkey, with
        // no steps.
        var monkey = new Monkey(game, seed);
        fault = null;
        try
        {
            game.Prepare(save);
            game.Launch();
            monkey.Play(steps);
            game.Close();
        }
        catch (DriveException failure)
        {
            fault = failure.Message;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // Thrown by the game outside its hooks, where nothing catches it for the player either.
            fault = failure.ToString();
        }

        // Reached after a fault too, so the frames of a failed round are counted.
        frames.Add(game.Frames);
        return monkey;
    }

    static Outcome Report(
        bool succeeded,
        int steps,
        SortedDictionary<string, int> reached,
        FrameWatch frames,
        int errors
    )
    {
        Console.WriteLine("Screens reached (in how many rounds):");
        foreach (var (screen, rounds) in reached)
            Console.WriteLine($"  {screen} ({rounds})");
        return new Outcome(
            succeeded,
            new
            {
                steps,
                screens = reached.Count,
                errors,
                slowest_frame_ms = frames.SlowestMilliseconds,
                slowest_frames = frames.Slowest,
                slowest_change_ms = frames.SlowestChangingMilliseconds,
                slowest_changes = frames.SlowestChanging,
            }
        );
    }
}
