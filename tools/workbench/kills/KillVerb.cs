using System.Collections.Concurrent;
using System.Diagnostics;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Kills;

/// <summary>
/// ./dev kill [--times N]: kills the game at random moments while it saves, and after each kill starts it again to see
/// that every file of the save is whole and holds exactly what the game said it had saved. With --refusing and drive
/// scripts' files, it plays each on a disk that refuses each of their acts' writes in turn instead
/// (<see cref="RefusedWrites"/>).
/// </summary>
public static class KillVerb
{
    const int DefaultTimes = 200;

    /// <summary>A kill lands now and then in the start-up itself.</summary>
    const int KillsInStartUpOneIn = 4;

    const int MostMillisecondsToStartUp = 2500;
    const int MostMillisecondsOfSaving = 400;

    public static Outcome Run(CommandLine line)
    {
        if (line.Text("--refusing") is { } first)
            return Refusing([first, .. line.Words], line.Number("--seed", Driver.DefaultSeed));

        int times = line.Number("--times", DefaultTimes);
        int seed = line.Number("--seed", Driver.DefaultSeed);
        string? given = line.Text("--data");
        string folder = given ?? Directory.CreateTempSubdirectory("warden-towers-kills-").FullName;
        try
        {
            int saved = Kill(folder, times, seed);
            return new Outcome(
                true,
                new
                {
                    kills = times,
                    rounds = saved,
                    errors = 0,
                }
            );
        }
        catch (DriveException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return new Outcome(false, new { errors = 1 });
        }
        finally
        {
            if (given == null)
                Directory.Delete(folder, recursive: true);
        }
    }

    static Outcome Refusing(List<string> scripts, int seed)
    {
        int refused = 0;
        foreach (string script in scripts)
        {
            try
            {
                int writes = RefusedWrites.Check(File.ReadAllText(script), seed);
                Console.Error.WriteLine($"{Path.GetFileName(script)}: {writes} writes refused in turn");
                refused += writes;
            }
            catch (DriveException failure)
            {
                Console.Error.WriteLine($"{script}: {failure.Message}");
                return new Outcome(
                    false,
                    new
                    {
                        scripts = scripts.Count,
                        refused,
                        errors = 1,
                    }
                );
            }
        }

        return new Outcome(
            true,
            new
            {
                scripts = scripts.Count,
                refused,
                errors = 0,
            }
        );
    }

    /// <summary>Kills the game on a save past the tutorial, which the folder holds or is given.</summary>
    /// <returns>The last round that was saved.</returns>
    public static int Kill(string folder, int times, int seed)
    {
        var rounds = Begin(folder, seed);
        var chance = new Random(seed);
        for (int kill = 1; kill <= times; kill++)
        {
            try
            {
                rounds = SaveAndKill(folder, seed + kill, chance, rounds);
                rounds = Check(folder, rounds, seed + kill);
            }
            catch (DriveException failure)
            {
                throw new DriveException($"After kill {kill}: {failure.Message}");
            }
        }

        return rounds.Change.Most;
    }

    /// <summary>Prepares a save unless the folder holds one, and has every file of it hold the same round.</summary>
    /// <returns>That round, in every store.</returns>
    static RoundsSaid Begin(string folder, int seed)
    {
        if (!File.Exists(Path.Combine(folder, PlayerManager.DB_NAME)))
        {
            using var prepared = new Driver(folder, seed);
            prepared.Prepare("middle");
        }

        using var game = new Driver(folder, seed);
        StartUp.Launch(game);
        int round = SaveRound.Held();
        SaveRound.Write(round);
        game.Step();
        return RoundsSaid.Found(round, round);
    }

    /// <returns>The rounds that the save may hold, by what the game said before it was killed.</returns>
    static RoundsSaid SaveAndKill(string folder, int seed, Random chance, RoundsSaid rounds)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { typeof(KillVerb).Assembly.Location, "saving", "--data", folder, "--seed", $"{seed}" },
        };
        using var game = Process.Start(start) ?? throw new DriveException("The game would not start.");
        var said = new ConcurrentQueue<string>();
        using var firstSave = new ManualResetEventSlim();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            said.Enqueue(text);
            if (text.StartsWith(RoundsSaid.Saved))
                firstSave.Set();
        };
        var errors = game.StandardError.ReadToEndAsync();
        game.BeginOutputReadLine();
        if (chance.Next(KillsInStartUpOneIn) == 0)
            Thread.Sleep(chance.Next(MostMillisecondsToStartUp));
        else if (firstSave.Wait(TimeSpan.FromSeconds(60)))
            Thread.Sleep(chance.Next(MostMillisecondsOfSaving));

        if (game.HasExited)
            throw new DriveException($"The game stopped by itself:\n{errors.Result}");

        game.Kill();
        // This waits for the last line that the game wrote, too.
        game.WaitForExit();
        return said.Aggregate(rounds, (bounds, line) => bounds.Heard(line));
    }

    /// <returns>The rounds that the save holds.</returns>
    static RoundsSaid Check(string folder, RoundsSaid rounds, int seed)
    {
        if (Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories) is [var damaged, ..])
            throw new DriveException($"{Path.GetRelativePath(folder, damaged)} was set aside as damaged.");

        using var game = new Driver(folder, seed);
        StartUp.Launch(game);
        if (Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories) is [var setAside, ..])
            throw new DriveException($"{Path.GetRelativePath(folder, setAside)} was damaged at the start.");
        return SaveRound.Check(rounds);
    }
}
