namespace Quintar.Engine.Routines;

/// <summary>Steps that a behaviour takes over time, written as an iterator that yields <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    internal static readonly Routine Finished = new(null, null);

    readonly Behaviour? owner;
    int life;
    int epoch;
    IEnumerator<Wait>? steps;

    // The steps that called the current ones: most often there is one, kept without a stack of its own.
    IEnumerator<Wait>? caller;
    Stack<IEnumerator<Wait>>? furtherCallers;
    Wait wait;
    double dueAt;
    long waitingSince;

    internal Routine(Behaviour? owner, IEnumerator<Wait>? steps)
    {
        this.owner = owner;
        Arm(steps);
    }

    internal Behaviour? Owner => owner;

    /// <summary>The steps under way, by which a slow frame names it.</summary>
    internal IEnumerator<Wait>? Steps => steps;

    /// <summary>Whether the scheduler holds it; a routine run again while it does keeps its place.</summary>
    internal bool Enlisted;

    /// <summary>The scheduler's pass in which it was last started: that pass does not resume it again.</summary>
    internal int StartedInPass;

    public bool IsRunning =>
        steps != null && !owner!.IsDestroyed && owner.Node.Life == life && owner.RoutineEpoch == epoch;

    /// <summary>Starts afresh with these steps, as a routine made now would, ending whatever it ran before.</summary>
    internal void Arm(IEnumerator<Wait>? steps)
    {
        this.steps = steps;
        (life, epoch) = (owner?.Node.Life ?? 0, owner?.RoutineEpoch ?? 0);
        (caller, wait, dueAt, waitingSince) = (null, default, 0, 0);
        furtherCallers?.Clear();
    }

    /// <summary>A routine may stop itself; it then ends at its next wait.</summary>
    public void Stop() => steps = null;

    internal void ResumeIfDue(Phase phase, int pass)
    {
        if (StartedInPass == pass || wait.Phase != phase || (phase == Phase.Frame && waitingSince == Time.Frame))
            return;

        if ((wait.OnRealTime ? Time.RealNow : Time.Now) >= dueAt && IsRunning)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            while (IsRunning && !IsHeldBySubject() && TakeStep()) { }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    bool IsHeldBySubject() =>
        wait.Subject switch
        {
            Func<bool> condition => !condition(),
            Routine other => other.IsRunning,
            _ => false,
        };

    /// <summary>True when the routine may go straight on.</summary>
    bool TakeStep()
    {
        var current = steps!;
        bool yielded = current.MoveNext();
        if (steps == null)
            return false;

        wait = yielded ? current.Current : default;
        waitingSince = Time.Frame;
        dueAt = (wait.OnRealTime ? Time.RealNow : Time.Now) + wait.Duration - Time.Tolerance;
        if (!yielded)
        {
            steps = caller;
            caller = furtherCallers is { Count: > 0 } ? furtherCallers.Pop() : null;
        }
        else if (wait.Subject is IEnumerator<Wait> nested)
        {
            if (caller != null)
                (furtherCallers ??= new()).Push(caller);
            (caller, steps) = (current, nested);
        }

        return !yielded || wait.Subject != null;
    }
}
