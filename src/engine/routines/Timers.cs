using System.Runtime.InteropServices;

namespace Quintar.Engine.Routines;

/// <summary>Named calls on game time, which end only when they are cancelled or their owner is destroyed.</summary>
static class Timers
{
    static readonly List<Timer> timers = new(Room.ThickFight);

    static Timers() => Statics.OnReset(timers.Clear);

    /// <param name="action">Absent: return the owner, a node, to its pool. That is too common to spend a closure on.</param>
    public static void Add(Entity owner, string name, float seconds, Action? action, float repeatEvery = 0) =>
        timers.Add(new Timer(owner, name, Time.Now + seconds, action, repeatEvery));

    public static void Cancel(Entity owner, string? name)
    {
        foreach (ref var timer in CollectionsMarshal.AsSpan(timers))
        {
            if (timer.Owner == owner && (name == null || timer.Name == name))
                timer.Owner = null;
        }
    }

    public static bool Has(Entity owner, string name) =>
        timers.Exists(timer => timer.Owner == owner && timer.Name == name);

    public static void Run()
    {
        for (int i = 0, count = timers.Count; i < count; i++)
        {
            var timer = timers[i];
            if (timer.DueAt > Time.Now + Time.Tolerance || !timer.Owner.Exists())
                continue;

            timers[i] = timer.RepeatEvery > 0 ? timer with { DueAt = timer.DueAt + timer.RepeatEvery } : default;
            if (timer.Action == null)
                Pool.Despawn((Node)timer.Owner);
            else
                Log.Guard(timer.Action);
        }

        timers.RemoveAll(static timer => !timer.Owner.Exists());
    }

    record struct Timer(Entity? Owner, string Name, double DueAt, Action? Action, float RepeatEvery);
}
