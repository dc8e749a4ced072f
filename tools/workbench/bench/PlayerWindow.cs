using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Quintar.Desktop;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Bench;

/// <summary>
/// The player's own build, as a player runs it: its window, its own loop at its own pace, its sound, on a late save,
/// pressed at random by a hand on the real pointer for minutes (taps, held drags and the back key). When a press quits
/// the game, it is started again, as a player would. Its peak resident memory is read from the outside, and its
/// slowest frames outside a scene change from what its window records.
/// </summary>
static class PlayerWindow
{
    const string Program = "WardenTowers.dll";
    const int TourMinutes = 5;
    static readonly TimeSpan patience = TimeSpan.FromSeconds(90);

    public sealed record Figures(
        long PeakMegabytes,
        double SlowestMilliseconds,
        IReadOnlyList<string> Slowest,
        int Starts,
        int Acts
    );

    public static Figures Measure(CommandLine line)
    {
        var folder = Directory.CreateTempSubdirectory("warden-towers-window-");
        try
        {
            string save = Path.Combine(folder.FullName, "save");
            ScreenTour.Start(save, "save late\nuntil Splash/Start");
            return Tour(line, save, Path.Combine(folder.FullName, "frames.txt"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static Figures Tour(CommandLine line, string save, string framesFile)
    {
        var hand = new RandomHand(line.Number("--seed", Driver.DefaultSeed));
        var slowest = new Dictionary<string, (double Milliseconds, string Parts)>();
        long peak = 0;
        int starts = 0;
        var tour = TimeSpan.FromMinutes(line.Number("--minutes", TourMinutes));
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < tour)
        {
            using var game = Start(line, save, framesFile);
            starts++;
            hand.Take(WindowOf(game));
            while (!game.HasExited && clock.Elapsed < tour)
            {
                hand.Act();
                peak = Math.Max(peak, PeakOf(game));
            }

            Close(game);
            foreach (var (place, frame) in ReadFrames(framesFile))
            {
                if (frame.Milliseconds > slowest.GetValueOrDefault(place).Milliseconds)
                    slowest[place] = frame;
            }
        }

        var told = slowest.OrderByDescending(place => place.Value.Milliseconds).Take(5).ToList();
        return new Figures(
            peak / (1024 * 1024),
            told.Count == 0 ? 0 : Math.Round(told[0].Value.Milliseconds, 1),
            told.Select(place => $"{place.Value.Milliseconds:F1} ms: {place.Key} ({place.Value.Parts})").ToList(),
            starts,
            hand.Acts
        );
    }

    static Process Start(CommandLine line, string save, string framesFile)
    {
        File.Delete(framesFile);
        string program = line.Text("--player") ?? Path.Combine(AppContext.BaseDirectory, Program);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in new[] { program, "--data", save })
            start.ArgumentList.Add(argument);
        // A native build is its own program.
        if (!program.EndsWith(".dll", StringComparison.Ordinal))
        {
            start.FileName = program;
            start.ArgumentList.RemoveAt(0);
        }
        start.Environment[FrameRecord.Variable] = framesFile;
        // The mixer plays as it does for a player; the device it feeds is a silent one.
        start.Environment["ALSOFT_DRIVERS"] = Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") ?? "null";
        var game = Process.Start(start)!;
        // Read as it comes, so that a full pipe never stalls the game.
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    /// <summary>The game's window, once it is open.</summary>
    static string WindowOf(Process game)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < patience)
        {
            if (game.HasExited)
                throw new DriveException($"The player's build ended before its window opened ({game.ExitCode}).");
            string found = Xdo.Ask(
                "search",
                "--pid",
                game.Id.ToString(CultureInfo.InvariantCulture),
                "--name",
                "^Warden Towers$"
            );
            if (found.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [.., var window])
                return window;
            Thread.Sleep(200);
        }

        throw new DriveException($"The player's build opened no window within {patience.TotalSeconds} s.");
    }

    static long PeakOf(Process game)
    {
        try
        {
            game.Refresh();
            return game.PeakWorkingSet64;
        }
        catch (InvalidOperationException)
        {
            return 0;
        }
    }

    /// <summary>As the window's close button does, so that the game writes what it owes and its frames.</summary>
    static void Close(Process game)
    {
        if (!game.HasExited)
            _ = kill(game.Id, Terminate);
        if (!game.WaitForExit(patience))
        {
            game.Kill();
            throw new DriveException("The player's build did not close when asked.");
        }

        if (game.ExitCode != 0)
            throw new DriveException($"The player's build ended with {game.ExitCode}.");
    }

    /// <summary>Each place's slowest frame: its milliseconds, then where its time went.</summary>
    static IEnumerable<(string Place, (double Milliseconds, string Parts) Frame)> ReadFrames(string path)
    {
        if (!File.Exists(path))
            throw new DriveException("The player's build closed without writing its frames.");
        foreach (string line in File.ReadAllLines(path))
        {
            int gap = line.IndexOf(' ');
            string[] placeAndParts = line[(gap + 1)..].Split(FrameRecord.Separator, 2);
            double milliseconds = double.Parse(line[..gap], CultureInfo.InvariantCulture);
            yield return (placeAndParts[0], (milliseconds, placeAndParts.ElementAtOrDefault(1) ?? ""));
        }
    }

    const int Terminate = 15;

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
