using System.Diagnostics;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Kills;

/// <summary>
/// ./dev kill [--times N]: kills the game at random moments while it saves, and after each kill starts it again to see
/// that every file of the save is whole and holds all that was saved before.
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

    /// <summary>Kills the game on a save past the tutorial, which the folder holds or is given.</summary>
    /// <returns>The last round that was saved.</returns>
    public static int Kill(string folder, int times, int seed)
    {
        if (!File.Exists(Path.Combine(folder, PlayerManager.DB_NAME)))
        {
            using var game = new Driver(folder, seed);
            game.Prepare("middle");
        }

        var chance = new Random(seed);
        int saved = 0;
        for (int kill = 1; kill <= times; kill++)
        {
            saved = Math.Max(saved, SaveAndKill(folder, seed + kill, chance));
            try
            {
                Check(folder, saved, seed + kill);
            }
            catch (DriveException failure)
            {
                throw new DriveException($"After kill {kill}: {failure.Message}");
            }
        }

        return saved;
    }

    /// <returns>The last round that the game said it had saved, 0 for none.</returns>
    static int SaveAndKill(string folder, int seed, Random chance)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { typeof(KillVerb).Assembly.Location, "saving", "--data", folder, "--seed", $"{seed}" },
        };
        using var game = Process.Start(start) ?? throw new DriveException("The game would not start.");
        int said = 0;
        using var firstSave = new ManualResetEventSlim();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text || !text.StartsWith(SaveRound.Said))
                return;
            Volatile.Write(ref said, int.Parse(text[SaveRound.Said.Length..]));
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
        game.WaitForExit();
        return Volatile.Read(ref said);
    }

    static void Check(string folder, int saved, int seed)
    {
        if (Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories) is [var damaged, ..])
            throw new DriveException($"{Path.GetRelativePath(folder, damaged)} was set aside as damaged.");

        using var game = new Driver(folder, seed);
        StartUp.Launch(game);
        if (Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories) is [var setAside, ..])
            throw new DriveException($"{Path.GetRelativePath(folder, setAside)} was damaged at the start.");
        if (saved > 0)
            SaveRound.Check(saved);
    }
}
