using System.Diagnostics;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Bench;

/// <summary>
/// How long the screens take to open: a late player's round of them by pointer, where the slowest frame is the slowest
/// screen; and how long the game takes to start, from nothing to the home screen, once its files are at hand.
/// </summary>
static class ScreenTour
{
    const string Tour = "screens.drive";

    const string StartToHome = """
        until Splash/Start
        wait 5
        tap Splash/Start
        until WorldMap
        """;

    public static FrameWatch MeasureScreens(CommandLine line)
    {
        using var game = line.NewDriver();
        // The slowest frames are told with where their time went.
        FrameCosts.Enabled = true;
        try
        {
            Script.Play(game, Read(Tour));
        }
        finally
        {
            FrameCosts.Enabled = false;
        }
        return game.Frames;
    }

    /// <summary>A start of a process of its own on a late save; the first start readies the files, the second is timed.</summary>
    public static double MeasureWarmStart()
    {
        var folder = Directory.CreateTempSubdirectory("warden-towers-start-");
        try
        {
            Start(folder.FullName, "save late\n" + StartToHome);
            Start(folder.FullName, StartToHome);
            var clock = Stopwatch.StartNew();
            Start(folder.FullName, StartToHome);
            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays a drive script in a workbench process of its own, on that folder.</summary>
    internal static void Start(string folder, string script)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string argument in new[] { typeof(ScreenTour).Assembly.Location, "drive", "-", "--data", folder })
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        child.StandardInput.Write(script);
        child.StandardInput.Close();
        string said = child.StandardError.ReadToEnd() + child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new DriveException($"The timed start failed: {said}");
    }

    static string Read(string name)
    {
        using var stream = typeof(ScreenTour).Assembly.GetManifestResourceStream(name)!;
        return new StreamReader(stream).ReadToEnd();
    }
}
