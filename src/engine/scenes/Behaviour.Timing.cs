namespace Quintar.Engine.Scenes;

public abstract partial class Behaviour
{
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs a routine at once, up to its first wait. It dies for good when the node is deactivated, and does not start
    /// on an inactive node.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => IsOnActiveNode ? Scheduler.Start(this, steps) : Routine.Finished;

    /// <summary>
    /// Runs kept steps from their first, at once and as <see cref="Run"/> does, in a routine that they keep: their run
    /// before, if it goes on, ends. Nothing is made but at their first run.
    /// </summary>
    public Routine Rerun(Steps steps) => IsOnActiveNode ? Scheduler.Start(this, steps) : Routine.Finished;

    /// <summary>Stops the routine that the handle holds, if any, and puts a new one in its place.</summary>
    public void Restart(ref Routine? handle, IEnumerator<Wait> steps)
    {
        handle?.Stop();
        if (!IsOnActiveNode)
            return;

        // The handle is set first, so that the routine can find and stop itself before its first wait.
        var routine = handle = Scheduler.Enlist(this, steps);
        routine.Advance();
    }

    /// <summary>A routine that waits some game time and then acts.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return Run(Steps(wait, action));

        static IEnumerator<Wait> Steps(Wait wait, Action action)
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>A call on game time that, unlike a routine, still comes when the node is inactive.</summary>
    public void Schedule(string name, float seconds, Action action, float repeatEvery = 0) =>
        Timers.Add(this, name, seconds, action, repeatEvery);

    /// <summary>Puts off the scheduled call of that name: one that waited already is cancelled.</summary>
    public void Reschedule(string name, float seconds, Action action)
    {
        Timers.Cancel(this, name);
        Timers.Add(this, name, seconds, action);
    }

    /// <summary>Cancels the scheduled calls of that name, or without one all of them.</summary>
    public void Unschedule(string? name = null) => Timers.Cancel(this, name);

    public bool IsScheduled(string name) => Timers.Has(this, name);
}
