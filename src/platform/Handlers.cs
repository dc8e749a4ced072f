namespace Quintar.Platform;

/// <summary>Raises an event so that a fault in one handler does not rob the others of it.</summary>
static class Handlers
{
    public static void Raise(this Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }

    public static void Raise<T>(this Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler, argument);
    }
}
