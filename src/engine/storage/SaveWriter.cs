using System.Collections.Concurrent;

namespace Quintar.Engine.Storage;

/// <summary>One thread that writes the save away from the frame, a job at a time, in the order they were handed over.</summary>
public sealed class SaveWriter : IDisposable
{
    readonly BlockingCollection<Action> jobs = [];
    readonly Thread thread;

    public SaveWriter()
    {
        thread = new Thread(Work) { IsBackground = true, Name = "Save writer" };
        thread.Start();
    }

    /// <summary>The job's result, or what it threw.</summary>
    public Task<T> Run<T>(Func<T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        jobs.Add(() =>
        {
            try
            {
                done.SetResult(job());
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        });
        return done.Task;
    }

    /// <summary>Finishes the jobs handed over, then lets the thread go.</summary>
    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
        jobs.Dispose();
    }

    void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job();
    }
}
