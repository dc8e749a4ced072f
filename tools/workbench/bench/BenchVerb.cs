using System.Diagnostics;
using Quintar.Desktop;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Workbench.Bench;

/// <summary>
/// The speed figures, each measured beside its baseline in the same run: a real late-game battle drawn in the real
/// window, against the same triangles sent by a bare loop, and the logic alone at two crowd sizes.
/// </summary>
static class BenchVerb
{
    const int DrawnCrowd = 200;
    const int SmallCrowd = 100;
    const int LargeCrowd = 1000;
    const int SettlingFrames = 120;
    const int MeasuredFrames = 300;
    const int MeasuredRounds = 10;
    const int LogicFrames = 600;
    const int LogicRounds = 3;
    const int OrdinaryZone = 3;
    const int OrdinaryStage = 4;
    const float LongestBattleSeconds = 900;

    public static Outcome Run(CommandLine line)
    {
        // The player's build alone, to look into its memory and its frames without waiting for the rest.
        if (line.Has("--window"))
        {
            // On the screen that the whole bench draws on.
            _ = Display.Window;
            return new Outcome(true, PlayerWindow.Measure(line));
        }

        // As in the player's game, a picture not yet in the disk cache is drawn beside the frames.
        Atlas.DrawsAside = true;
        var (frameVsBare, bytesPerFrame, drawCalls) = MeasureDrawnFrames(line);
        double costRatio = MeasureLogicAt(line, LargeCrowd) / MeasureLogicAt(line, SmallCrowd);
        double timesRealTime = MeasureOrdinaryLevel(line);
        var screens = ScreenTour.MeasureScreens(line);
        double warmStart = ScreenTour.MeasureWarmStart();
        // Taken before the stores are filled, whose fifty megabytes of text are the bench's own.
        long peak = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024);
        double smallStoreStall = SettingsStall.SlowestFrameMs(line, storeBytes: 0);
        double largeStoreStall = SettingsStall.SlowestFrameMs(line, SettingsStall.LargeBytes);
        var window = PlayerWindow.Measure(line);
        var figures = new
        {
            frame_vs_bare = Math.Round(frameVsBare, 3),
            times_real_time = Math.Round(timesRealTime, 1),
            cost_1000_vs_100 = Math.Round(costRatio, 2),
            bytes_per_frame = bytesPerFrame,
            draw_calls = drawCalls,
            peak_mb = peak,
            slowest_screen_ms = screens.SlowestMilliseconds,
            slowest_screens = screens.Slowest,
            slowest_change_ms = screens.SlowestChangingMilliseconds,
            slowest_changes = screens.SlowestChanging,
            settings_frame_ms = Math.Round(smallStoreStall, 1),
            settings_50mb_frame_ms = Math.Round(largeStoreStall, 1),
            warm_start_s = Math.Round(warmStart, 2),
            window_peak_mb = window.PeakMegabytes,
            window_slowest_frame_ms = window.SlowestMilliseconds,
            window_slowest_frames = window.Slowest,
            window_presses = window.Acts,
            window_starts = window.Starts,
        };
        return new Outcome(true, figures);
    }

    /// <summary>Whole frames (logic, painting, sending) against the last frame's triangles sent again and again.</summary>
    static (double Ratio, long BytesPerFrame, int DrawCalls) MeasureDrawnFrames(CommandLine line)
    {
        using var game = line.NewDriver();
        var window = Display.Window;
        var frame = new Letterbox(
            window.GraphicsDevice.PresentationParameters.BackBufferWidth,
            window.GraphicsDevice.PresentationParameters.BackBufferHeight
        );
        // As in the game, the window's scale is known before the battle opens, so that its warm-up readies pictures.
        Atlas.SetScale(frame.Scale);
        var battle = new BenchBattle(game);
        battle.Open();
        battle.Crowd(DrawnCrowd, BenchBattle.InView);
        var acts = new BenchActs();
        // Each frame waits until it is on the screen, so that neither loop runs ahead of it. Reading a pixel back would
        // wait as well, but the graphics library makes a row of pixels for it at every frame.
        void Show() => window.Finish();
        void Whole()
        {
            acts.BeforeFrame();
            game.Step();
            window.Renderer.DrawStage(frame);
            Show();
        }
        void Bare()
        {
            window.Renderer.Submit(window.Renderer.List, frame);
            Show();
        }

        // The frames' delegates are made before the count begins: they are the bench's, not the game's.
        Action whole = Whole,
            bare = Bare;
        Repeat(SettlingFrames + acts.WarmingFrames, whole);
        Repeat(SettlingFrames, bare);
        // The two loops take turns, a round of each at a time, so that whatever else slows the machine over the seconds
        // measured weighs on both alike, rather than on whichever loop came second.
        var (wholeSeconds, bareSeconds, bytes) = (0.0, 0.0, 0L);
        for (int round = 0; round < MeasuredRounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            wholeSeconds += Repeat(MeasuredFrames / MeasuredRounds, whole);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            bareSeconds += Repeat(MeasuredFrames / MeasuredRounds, bare);
        }
        int drawCalls = window.Renderer.List.Batches.Count;
        return (wholeSeconds / bareSeconds, bytes / MeasuredFrames, drawCalls);
    }

    /// <summary>Seconds of logic per frame with a crowd of this size, nothing drawn.</summary>
    static double MeasureLogicAt(CommandLine line, int crowd)
    {
        using var game = line.NewDriver();
        var battle = new BenchBattle(game);
        battle.Open();
        battle.Crowd(crowd, BenchBattle.WholeField);
        var acts = new BenchActs();
        void Step()
        {
            acts.BeforeFrame();
            game.Step();
        }

        Repeat(SettlingFrames + acts.WarmingFrames, Step);
        // The least of a few rounds: what the frame costs, less whatever else the machine was doing meanwhile.
        return Enumerable.Range(0, LogicRounds).Min(_ => Repeat(LogicFrames, Step) / LogicFrames);
    }

    /// <summary>Game seconds played for each second of work, over a whole ordinary level, nothing drawn.</summary>
    static double MeasureOrdinaryLevel(CommandLine line)
    {
        using var game = line.NewDriver();
        BattleOpening.Open(game, "middle", OrdinaryZone, OrdinaryStage);
        game.Until(() => GamePlayController.instance?.gameStatus == GameStatus.Play, "the battle", patience: 20);
        var clock = Stopwatch.StartNew();
        int frames = 0;
        while (
            GamePlayController.instance?.gameStatus == GameStatus.Play && frames < LongestBattleSeconds * Time.FrameRate
        )
        {
            game.Step();
            frames++;
        }
        if (GamePlayController.instance?.gameStatus == GameStatus.Play)
            throw new DriveException($"The level did not end within {LongestBattleSeconds} s of play.");
        return frames / (double)Time.FrameRate / clock.Elapsed.TotalSeconds;
    }

    /// <returns>The wall-clock seconds that the frames took.</returns>
    static double Repeat(int frames, Action step)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
            step();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
