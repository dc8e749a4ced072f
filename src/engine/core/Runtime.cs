using System.Runtime;

namespace Quintar.Engine.Core;

/// <summary>Starts the engine, steps it one frame at a time and shuts it down. It needs no window.</summary>
public static class Runtime
{
    static double physicsTime;

    public static RuntimeOptions Options { get; private set; } = new("");
    public static bool IsRunning { get; private set; }

    /// <exception cref="SaveFolderException">Another copy of the game is using the save folder.</exception>
    public static void Start(RuntimeOptions options)
    {
        Stop();
        SaveFolder.Open(options.SaveFolder);
        Options = options;
        IsRunning = true;
        physicsTime = 0;
        Time.Reset();
        Clock.StartAt(options.StartDate);
        Rng.Seed(options.Seed);
        Log.Open();
        Prefs.Load();
        // A full collection that stops the game holds a frame for tens of milliseconds: the runtime makes its own
        // beside the frames, and the scene changes compact the heap behind their cover.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    public static void Step()
    {
        long began = System.Diagnostics.Stopwatch.GetTimestamp();
        FrameCosts.Begin();
        Time.Advance();
        Input.BeginFrame();
        MainThread.TakeAnswers();
        MainThread.Drain();
        FrameCosts.Done(FramePart.Queued);
        if (Stage.FinishLoading())
            StartSceneClock();
        FrameCosts.Done(FramePart.Loading);
        Hooks.Start();
        FrameCosts.Done(FramePart.Starting);
        StepPhysics();
        FrameCosts.Done(FramePart.Physics);
        UiPointer.Update();
        FrameCosts.Done(FramePart.Pointer);
        Hooks.Update();
        FrameCosts.Done(FramePart.Updates);
        Scheduler.Resume(Phase.Frame);
        FrameCosts.Done(FramePart.Routines);
        Timers.Run();
        FrameCosts.Done(FramePart.Timers);
        Tween.AdvanceAll();
        FrameCosts.Done(FramePart.Tweens);
        Hooks.LateUpdate();
        FrameCosts.Done(FramePart.LateUpdates);
        Camera.Update();
        FrameCosts.Done(FramePart.Camera);
        Hooks.ReportVisibility();
        FrameCosts.Done(FramePart.Visibility);
        Scheduler.Resume(Phase.EndOfFrame);
        FrameCosts.Done(FramePart.EndRoutines);
        Prefs.SaveIfDue();
        FrameCosts.Done(FramePart.Prefs);
        QuietCollections.AfterFrame(began);
        FrameCosts.Done(FramePart.Tidying);
    }

    /// <summary>Tells every behaviour that the window was minimised or restored.</summary>
    public static void Pause(bool paused)
    {
        Stage.Broadcast(behaviour => behaviour.SendAppPause(paused));
        Prefs.Save();
        MainThread.Drain();
        // A paused game may be ended without a word, so what it owes is written before it sleeps.
        SaveFiles.Settle();
    }

    /// <summary>Lets the game finish its saves, then drops all of its state.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;

        Stage.Broadcast(behaviour => behaviour.SendAppQuit());
        SettleAndDrain();
        Stage.DestroyAll();
        SettleAndDrain();
        Prefs.Save();
        Statics.Reset();
        SaveFolder.Close();
        IsRunning = false;
        // All that the game held is garbage now, most of it old enough to wait for the rare full collection: it goes at
        // once, and the room it took goes back to the system, so that a start after this one begins as lean as the first.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// What the quit asked of a service inside the process is answered before the game lets go of it, as its answers
    /// were before it worked on threads of its own; a service outside is not waited for.
    /// </summary>
    static void SettleAndDrain()
    {
        MainThread.Settle(Web.Patience);
        MainThread.TakeAnswers();
        MainThread.Drain();
    }

    /// <summary>A scene's clock and its fixed steps count from its own first frame, so that it plays alike whatever
    /// frame it came in on.</summary>
    static void StartSceneClock()
    {
        Time.StartScene();
        physicsTime = 0;
    }

    static void StepPhysics()
    {
        while (physicsTime + Time.PhysicsStep <= Time.SceneNow + Time.Tolerance)
        {
            physicsTime += Time.PhysicsStep;
            Hooks.PhysicsStep();
            Contacts.Step();
            Scheduler.Resume(Phase.PhysicsStep);
        }
    }
}
