namespace Quintar.Engine.Routines;

/// <summary>Resumes routines, oldest first.</summary>
static class Scheduler
{
    static readonly List<Routine> routines = new(Room.ThickFight);

    // Counts the passes over the routines, so that one started during a pass waits for the next, wherever it stands.
    static int pass;

    static Scheduler() =>
        Statics.OnReset(() =>
        {
            routines.ForEach(static routine => routine.Enlisted = false);
            routines.Clear();
        });

    public static Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = Enlist(owner, steps);
        routine.Advance();
        return routine;
    }

    public static Routine Enlist(Behaviour owner, IEnumerator<Wait> steps) => Enlist(new Routine(owner, steps));

    /// <summary>Runs kept steps from their first, in the routine that they keep, which is made with their first run.</summary>
    public static Routine Start(Behaviour owner, Steps steps)
    {
        steps.Reset();
        var routine = steps.Routine;
        if (routine?.Owner == owner)
            routine.Arm(steps);
        else
            routine = steps.Routine = new Routine(owner, steps);

        Enlist(routine).Advance();
        return routine;
    }

    static Routine Enlist(Routine routine)
    {
        routine.StartedInPass = pass;
        if (!routine.Enlisted)
            routines.Add(routine);
        routine.Enlisted = true;
        return routine;
    }

    public static void Resume(Phase phase)
    {
        pass++;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            long since = FrameCosts.Now;
            var steps = routines[i].Steps;
            routines[i].ResumeIfDue(phase, pass);
            FrameCosts.Piece(steps, since);
        }

        if (phase == Phase.EndOfFrame)
            routines.RemoveAll(HasEnded);
    }

    static bool HasEnded(Routine routine)
    {
        if (routine.IsRunning)
            return false;

        routine.Enlisted = false;
        return true;
    }
}
