using System.Collections;

namespace Quintar.Engine.Routines;

/// <summary>
/// Steps that their owner makes once and runs again and again (<see cref="Behaviour.Rerun"/>), for what happens at
/// every blow, cast or shot: an iterator is an object made anew at each start, these are not. Written as a step
/// machine, whose <see cref="Take"/> does the step at <see cref="At"/>, says which comes next, and what to wait for.
/// </summary>
public abstract class Steps : IEnumerator<Wait>
{
    const int Over = -1;

    Wait current;

    /// <summary>The step to take next: 0 at every start.</summary>
    protected int At;

    /// <summary>The routine that runs the steps on their own, made with their first run (or ahead) and kept with them.</summary>
    internal Routine? Routine;

    public Wait Current => current;
    object IEnumerator.Current => current;

    /// <summary>Whether the steps run on their own now, as a routine that nothing has stopped.</summary>
    public bool IsRunning => Routine?.IsRunning == true;

    /// <summary>Takes the step at <see cref="At"/> and returns what to wait for before the next; nothing when done.</summary>
    protected abstract Wait? Take();

    public bool MoveNext()
    {
        if (At != Over && Take() is { } wait)
        {
            current = wait;
            return true;
        }

        (At, current) = (Over, default);
        return false;
    }

    /// <summary>Back to the first step, so that they can run within another routine again: <c>Wait.For(steps.Anew())</c>.</summary>
    public Steps Anew()
    {
        Reset();
        return this;
    }

    public void Reset() => (At, current) = (0, default);

    /// <summary>Makes the routine that runs them for this owner now, so that not even their first run makes anything.</summary>
    public void ReadyFor(Behaviour owner)
    {
        if (Routine?.Owner != owner)
            Routine = new Routine(owner, null);
    }

    public void Dispose() { }
}

/// <summary>
/// Steps of one kind that an owner runs several of at once: each run takes one that is idle, and a new one is made only
/// when all of them are busy.
/// </summary>
public sealed class KeptSteps<T>(Func<T> make)
    where T : Steps
{
    readonly List<T> kept = [];

    /// <summary>
    /// Makes ahead as many as run at once at the most, each with its routine for the owner, so that a run made in the
    /// thick of a fight finds one idle and makes nothing.
    /// </summary>
    public void Ready(Behaviour owner, int count)
    {
        while (kept.Count < count)
            kept.Add(make());
        foreach (var steps in kept)
            steps.ReadyFor(owner);
    }

    public T Idle()
    {
        foreach (var steps in kept)
        {
            if (!steps.IsRunning)
                return steps;
        }

        var made = make();
        kept.Add(made);
        return made;
    }
}

/// <summary>Waits some game time, then acts on a subject: kept steps for what <see cref="Behaviour.After(float, Action)"/> does again and again.</summary>
public sealed class Later<T>(Action<T> act) : Steps
{
    float seconds;
    T subject = default!;

    public Later<T> Of(float wait, T actedOn)
    {
        (seconds, subject) = (wait, actedOn);
        return this;
    }

    protected override Wait? Take()
    {
        if (At++ == 0)
            return Wait.Seconds(seconds);

        act(subject);
        return null;
    }
}
