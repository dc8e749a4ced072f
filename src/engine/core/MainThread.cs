using System.Collections.Concurrent;

namespace Quintar.Engine.Core;

/// <summary>Work for the main thread, first in, first out, run at the start of the next frame.</summary>
public static class MainThread
{
    static ConcurrentQueue<Action> queue = new();

    static MainThread() => Statics.OnReset(() => queue = new());

    /// <summary>Safe on any thread.</summary>
    public static void Enqueue(Action work) => queue.Enqueue(work);

    /// <summary>Runs everything queued, including what is added meanwhile.</summary>
    public static void Drain()
    {
        while (queue.TryDequeue(out var work))
            Log.Guard(work);
    }

    /// <summary>Hands a task to the main thread when it ends, however it ends; not if the game has shut down since.</summary>
    public static void WhenDone<T>(Task<T> task, Action<Task<T>> then)
    {
        var thisRun = queue;
        task.ContinueWith(done => thisRun.Enqueue(() => then(done)), TaskContinuationOptions.ExecuteSynchronously);
    }
}
