using System.Runtime.CompilerServices;

namespace Quintar.Engine.Core;

/// <summary>The log file in the save folder.</summary>
public static class Log
{
    public const string FileName = "log.txt";
    const int MostLinesInOneRun = 500;
    const long MostBytesKept = 1 << 20;

    static readonly Lock gate = new();
    static string? path;
    static int written;

    /// <summary>Raised for every fault. Tests and the workbench fail the run on it.</summary>
    public static event Action<string>? Faulted;

    /// <summary>Something that should never happen: a fault in the game.</summary>
    public static void Error(string message)
    {
        Write("error", message);
        Faulted?.Invoke(message);
    }

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Trouble from outside that the game copes with: a damaged file, a service that is down.</summary>
    public static void Warn(string message) => Write("warning", message);

    /// <summary>What a developer's tool reports; no fault.</summary>
    public static void Note(string message) => Write("note", message);

    /// <summary>Runs a handler; if it throws, the fault is logged and the frame goes on.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    public static void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    internal static void Open()
    {
        (path, written) = (SaveFolder.PathOf(FileName), 0);
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MostBytesKept } old)
                old.Delete();
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            // A folder that cannot be written keeps its old log; the lines go to the console.
        }
    }

    static void Write(string level, string message)
    {
        lock (gate)
        {
            if (path == null || ++written > MostLinesInOneRun)
                return;

            try
            {
                OwnerOnly.Append(path, $"{Clock.Now:s} {level}: {message}\n");
            }
            catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
            {
                Console.Error.WriteLine($"{level}: {message}");
            }
        }
    }
}
