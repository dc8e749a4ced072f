using System.Diagnostics;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Bench;

/// <summary>
/// The slowest frame of a game whose settings change every frame, with a settings store of a few bytes and of fifty
/// megabytes: what the store's timed writes cost a frame. The stage is empty, so that nothing else weighs on it.
/// </summary>
static class SettingsStall
{
    public const int LargeBytes = 50 << 20;
    const int ValueBytes = 1024;
    const float Seconds = 4;

    public static double SlowestFrameMs(CommandLine line, int storeBytes)
    {
        using var game = line.NewDriver();
        game.Prepare();
        string filler = new('x', ValueBytes);
        for (int i = 0; i < storeBytes / ValueBytes; i++)
            Prefs.SetString($"bench.filler{i}", filler);
        Prefs.Save();

        double slowest = 0;
        for (int frame = 0; frame < Seconds * Time.FrameRate; frame++)
        {
            Prefs.SetInt("bench.frame", frame);
            long start = Stopwatch.GetTimestamp();
            game.Step();
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return slowest;
    }
}
