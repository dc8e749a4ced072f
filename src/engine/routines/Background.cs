namespace Quintar.Engine.Routines;

/// <summary>
/// Work that needs nothing of the frame, such as reading and decoding files, done on another thread while the frames
/// go on. A routine waits for it with <see cref="Wait.For(Task)"/> and takes the result on the main thread, where a
/// fault inside it is thrown again.
/// </summary>
public static class Background
{
    /// <remarks>
    /// It counts as the process's own work, which a hand-driven clock settles before each frame, so that the same start
    /// takes the same frames however busy the machine is.
    /// </remarks>
    public static Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
        MainThread.WhenOwnDone(task, static _ => { });
        return task;
    }
}
