using System.Collections.Concurrent;

namespace Quintar.Engine.Core;

/// <summary>Work for the main thread, first in, first out, run at the start of the next frame.</summary>
public static class MainThread
{
    static ConcurrentQueue<Action> queue = new();

    /// <summary>
    /// The answers of other threads, which join the queue as a frame begins and never a drain under way: one that came
    /// a moment sooner would land a frame sooner, and the same start would not take the same frames.
    /// </summary>
    static ConcurrentQueue<Action> answers = new();
    static int ownOut;

    static MainThread() =>
        Statics.OnReset(() =>
        {
            queue = new();
            answers = new();
        });

    /// <summary>
    /// Work that the process itself does on other threads (a service that it plays inside), handed over by
    /// <see cref="WhenOwnDone"/> and not yet queued. A player's frames go on meanwhile; a hand-driven clock
    /// <see cref="Settle"/>s it first, so that the answer lands on the next frame however busy the machine is.
    /// </summary>
    public static int OwnWorkOut => Volatile.Read(ref ownOut);

    /// <summary>Safe on any thread.</summary>
    public static void Enqueue(Action work) => queue.Enqueue(work);

    /// <summary>
    /// As a frame begins, or the game pauses or stops: the answers that have come join the queue, and everything queued
    /// runs, including what the work queues meanwhile.
    /// </summary>
    public static void Drain()
    {
        while (answers.TryDequeue(out var answer))
            queue.Enqueue(answer);
        DrainQueued();
    }

    /// <summary>Inside a frame: runs what the main thread has queued, and leaves the answers for the next frame.</summary>
    public static void DrainQueued()
    {
        while (queue.TryDequeue(out var work))
        {
            long since = FrameCosts.Now;
            Log.Guard(work);
            FrameCosts.Piece(work, since);
        }
    }

    /// <summary>Hands a task to the main thread when it ends, however it ends; not if the game has shut down since.</summary>
    public static void WhenDone<T>(Task<T> task, Action<Task<T>> then)
    {
        var thisRun = answers;
        task.ContinueWith(done => thisRun.Enqueue(() => then(done)), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>As <see cref="WhenDone"/>, for work of the process's own, which <see cref="Settle"/> waits for.</summary>
    public static void WhenOwnDone<T>(Task<T> task, Action<Task<T>> then)
    {
        var thisRun = answers;
        Interlocked.Increment(ref ownOut);
        task.ContinueWith(
            done =>
            {
                thisRun.Enqueue(() => then(done));
                Interlocked.Decrement(ref ownOut);
            },
            TaskContinuationOptions.ExecuteSynchronously
        );
    }

    /// <summary>Waits until the process's own work out on other threads has queued its answers.</summary>
    /// <returns>False if some was still out when the patience ran out.</returns>
    public static bool Settle(TimeSpan patience) =>
        OwnWorkOut == 0 || SpinWait.SpinUntil(() => OwnWorkOut == 0, patience);
}
