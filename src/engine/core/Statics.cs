namespace Quintar.Engine.Core;

/// <summary>The one place where static state is dropped, so that a process can boot the game more than once.</summary>
public static class Statics
{
    static readonly List<Action> resets = [];

    /// <summary>Call once, from a static constructor. The action runs at every shutdown.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void Reset()
    {
        for (int i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
