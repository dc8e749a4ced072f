namespace Quintar.Engine.Routines;

/// <summary>Resumes routines, oldest first.</summary>
static class Scheduler
{
    static readonly List<Routine> routines = new(Room.ThickFight);

    static Scheduler() => Statics.OnReset(routines.Clear);

    public static Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = Enlist(owner, steps);
        routine.Advance();
        return routine;
    }

    public static Routine Enlist(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        return routine;
    }

    public static void Resume(Phase phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(phase);

        if (phase == Phase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
