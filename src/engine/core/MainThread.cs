using System.Collections.Concurrent;

namespace Quintar.Engine.Core;

/// <summary>Work for the main thread, first in, first out, run at the start of the next frame.</summary>
public static class MainThread
{
    static ConcurrentQueue<Action> queue = new();

    /// <summary>What the process's own threads have answered, which joins the queue as the next frame begins.</summary>
    static ConcurrentQueue<Action> answers = new();
    static int ownOut;

    static MainThread() => Statics.OnReset(() => (queue, answers) = (new(), new()));

    /// <summary>
    /// Work that the process itself does on other threads (a service that it plays inside), handed over by
    /// <see cref="WhenOwnDone"/> and not yet queued. A player's frames go on meanwhile; a hand-driven clock
    /// <see cref="Settle"/>s it first, so that the answer lands on the next frame however busy the machine is.
    /// </summary>
    public static int OwnWorkOut => Volatile.Read(ref ownOut);

    /// <summary>Safe on any thread.</summary>
    public static void Enqueue(Action work) => queue.Enqueue(work);

    /// <summary>Runs everything queued, including what is added meanwhile.</summary>
    public static void Drain()
    {
        while (queue.TryDequeue(out var work))
        {
            long since = FrameCosts.Now;
            Log.Guard(work);
            FrameCosts.Piece(work, since);
        }
    }

    /// <summary>
    /// Queues what the process's own work has answered so far. Only a frame's start and the quit take answers, each
    /// after the work has had its time: one that comes later waits for the next frame, however fast its thread was, so
    /// that a hand-driven clock, which settles that work before each frame, lands every answer on the same frame in
    /// every run, and a drain inside a frame (a scene's change) takes none.
    /// </summary>
    internal static void TakeAnswers()
    {
        for (int arrived = answers.Count; arrived > 0 && answers.TryDequeue(out var answer); arrived--)
            queue.Enqueue(answer);
    }

    /// <summary>Hands a task to the main thread when it ends, however it ends; not if the game has shut down since.</summary>
    public static void WhenDone<T>(Task<T> task, Action<Task<T>> then)
    {
        var thisRun = queue;
        task.ContinueWith(
            done => thisRun.Enqueue(new Answer<T>(then, done).Take),
            TaskContinuationOptions.ExecuteSynchronously
        );
    }

    /// <summary>As <see cref="WhenDone"/>, for work of the process's own, which <see cref="Settle"/> waits for.</summary>
    public static void WhenOwnDone<T>(Task<T> task, Action<Task<T>> then)
    {
        var thisRun = answers;
        Interlocked.Increment(ref ownOut);
        task.ContinueWith(
            done =>
            {
                thisRun.Enqueue(new Answer<T>(then, done).Take);
                Interlocked.Decrement(ref ownOut);
            },
            TaskContinuationOptions.ExecuteSynchronously
        );
    }

    /// <summary>Waits until the process's own work out on other threads has queued its answers.</summary>
    /// <returns>False if some was still out when the patience ran out.</returns>
    public static bool Settle(TimeSpan patience) =>
        OwnWorkOut == 0 || SpinWait.SpinUntil(() => OwnWorkOut == 0, patience);

    /// <summary>A task's end handed to the main thread; a slow frame's record names what it runs, not this.</summary>
    sealed class Answer<T>(Action<Task<T>> then, Task<T> done) : IRunsWork
    {
        public Delegate Work => then;

        public void Take() => then(done);
    }
}
