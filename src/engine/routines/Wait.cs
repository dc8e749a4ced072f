namespace Quintar.Engine.Routines;

enum Phase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };
    public static Wait PhysicsStep => new() { Phase = Phase.PhysicsStep };

    internal Phase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool OnRealTime { get; private init; }

    /// <summary>A condition, another routine, or steps to run inside this one.</summary>
    internal object? Subject { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, OnRealTime = true };

    /// <summary>Tested at once, then each frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Subject = condition };

    /// <summary>Runs the steps as a piece of this routine: stopping it stops them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Subject = steps };

    /// <summary>Until work on another thread has ended, however it ended.</summary>
    public static Wait For(Task work) => Until(() => work.IsCompleted);

    /// <summary>Until another routine has ended; that one lives on if this one is stopped.</summary>
    public static Wait For(Routine routine) => new() { Subject = routine };
}
