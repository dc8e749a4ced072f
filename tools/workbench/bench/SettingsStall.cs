using System.Diagnostics;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Bench;

/// <summary>
/// The slowest frame of a game whose settings change every frame, with a settings store of a few bytes and of fifty
/// megabytes: what the store's timed writes cost a frame. The stage is empty, so that nothing else weighs on it. The
/// frames go on while the save writer writes, as a player's do, and the frame that commits each change is one of them.
/// </summary>
static class SettingsStall
{
    public const int LargeBytes = 50 << 20;
    const int ValueBytes = 1024;
    const float Seconds = 4;

    public static double SlowestFrameMs(CommandLine line, int storeBytes)
    {
        using var game = line.NewDriver();
        // With the player's save open, as in the game, where the settings land with the rest of each change.
        game.Prepare("middle");
        string filler = new('x', ValueBytes);
        for (int i = 0; i < storeBytes / ValueBytes; i++)
            Prefs.SetString($"bench.filler{i}", filler);
        Prefs.Save();

        double slowest = 0;
        void Frame()
        {
            long start = Stopwatch.GetTimestamp();
            Runtime.Step();
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        for (int frame = 0; frame < Seconds * Time.FrameRate; frame++)
        {
            Prefs.SetInt("bench.frame", frame);
            Frame();
        }
        while (SaveFiles.IsBusy)
            Frame();

        // A fault on the way fails the bench.
        game.Step();
        return slowest;
    }
}
