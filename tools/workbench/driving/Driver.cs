using System.Diagnostics;
using Quintar.Desktop;
using Quintar.Game;
using Quintar.Platform.SignIn;

namespace Quintar.Workbench.Driving;

/// <summary>Runs the real game on a hand-driven clock, without a window. Any fault inside the game stops the run.</summary>
public sealed partial class Driver : IDisposable
{
    public const int DefaultSeed = 1;
    public const float DefaultPatience = 30;
    static readonly TimeSpan OwnWorkPatience = TimeSpan.FromSeconds(DefaultPatience);

    /// <summary>A Wednesday morning.</summary>
    public static readonly DateTime DefaultDate = new(2027, 3, 10, 10, 0, 0);

    readonly bool isThrowAway;
    readonly List<string> faults = [];
    int launches;
    bool opening;

    /// <summary>The sign-in networks of the workbench's games, which vouch for no player of the real ones.</summary>
    static readonly string network = ThrowAwayNetwork();

    /// <param name="folder">Absent: a throw-away save.</param>
    public Driver(string? folder = null, int seed = DefaultSeed)
    {
        SignInNetwork.Folder = network;
        (Seed, isThrowAway) = (seed, folder == null);
        Folder = folder ?? Directory.CreateTempSubdirectory("warden-towers-").FullName;
        Log.Faulted += Note;
    }

    static string ThrowAwayNetwork()
    {
        string folder = Directory.CreateTempSubdirectory("warden-towers-network-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    }

    /// <summary>The frames that took longest, and what they were doing.</summary>
    public FrameWatch Frames { get; } = new();

    /// <summary>After every frame, and after a start or a close, which write outside any frame.</summary>
    public event Action? Stepped;

    public string Folder { get; }
    public int Seed { get; }
    public bool Dev { get; set; }
    public string? Language { get; set; }

    /// <summary>The date at which the next start begins.</summary>
    public DateTime Date { get; set; } = DefaultDate;

    /// <summary>Starts the engine with an empty stage, in the language asked for.</summary>
    public void Prepare()
    {
        WardenTowersGame.Prepare(NextOptions());

        // The splash applies the language when the game starts as a player starts it; an empty stage has no splash.
        if (Language != null)
            Lang.getInstance().setLanguage(Language);
    }

    /// <summary>Starts the game as a player does; if it is running, closes it first.</summary>
    public void Launch()
    {
        WardenTowersGame.Launch(NextOptions());
        // The player's window makes the title's first frame as it opens, before it shows (as the cover hides a
        // scene change), so that frame is kept with those of the changes.
        opening = true;
        Step();
        opening = false;
    }

    /// <summary>Closes the game as a player does, keeping its saves and its date.</summary>
    public void Close()
    {
        if (!Runtime.IsRunning)
            return;

        Date = Clock.Now;
        Runtime.Stop();
        // The stopped game's atlas pages go with it, as the window's next frames would see to.
        GameWindow.Opened?.FreeDroppedTextures();
        ThrowIfFaulted();
        Stepped?.Invoke();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            SettleOwnWork();
            bool changing = IsChangingScene;
            long start = Stopwatch.GetTimestamp();
            Runtime.Step();
            Frames.Note(Stopwatch.GetElapsedTime(start), launches, opening || changing || IsChangingScene);
            // What the frame saved is on the disk before anything looks at the folder, and the time is no frame's.
            SaveFiles.Settle();
            ThrowIfFaulted();
            Stepped?.Invoke();
        }
    }

    /// <summary>
    /// The web service's stand-in answers on threads of its own, as a server would, while a player's frames go on. A
    /// hand-driven clock outruns any thread, so each frame waits for it first: an answer lands on the frame after its
    /// request, however busy the machine is, and the time waited is no frame's.
    /// </summary>
    static void SettleOwnWork()
    {
        if (!MainThread.Settle(OwnWorkPatience))
            throw new DriveException($"The game's own work on other threads was still out after {OwnWorkPatience}.");
    }

    /// <summary>Whether the cover hides a change of scene.</summary>
    static bool IsChangingScene => MainController.instance is { IsChangingScene: true };

    /// <summary>Real seconds.</summary>
    public void Wait(float seconds) => Step(Scalar.Round(seconds * Time.FrameRate));

    public void Until(Func<bool> condition, string what = "the condition", float patience = DefaultPatience)
    {
        for (double end = Time.RealNow + patience; !condition(); Step())
        {
            if (Time.RealNow > end)
                throw new DriveException($"Waited {patience} s in vain for {what}.");
        }
    }

    /// <summary>Hands over the faults so far, for a test that provokes one.</summary>
    public string[] TakeFaults()
    {
        lock (faults)
        {
            string[] taken = [.. faults];
            faults.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        try
        {
            Close();
        }
        finally
        {
            Log.Faulted -= Note;
            if (isThrowAway && Directory.Exists(Folder))
                Directory.Delete(Folder, recursive: true);
        }
    }

    RuntimeOptions NextOptions()
    {
        Close();
        return new RuntimeOptions(Folder)
        {
            Seed = Seed + 1000 * launches++,
            StartDate = Date,
            Dev = Dev,
            Language = Language,
            Host = new WindowHost(),
        };
    }

    void Note(string fault)
    {
        lock (faults)
            faults.Add(fault);
    }

    void ThrowIfFaulted()
    {
        if (faults.Count > 0)
            throw new DriveException($"A fault in the game: {string.Join('\n', TakeFaults().Distinct())}");
    }
}
