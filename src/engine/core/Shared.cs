namespace Quintar.Engine.Core;

/// <summary>
/// Holds the one instance of a type for this run of the game. A destroyed behaviour reads as absent, and an instance
/// that is disposable is disposed at shutdown.
/// </summary>
public static class Shared<T>
    where T : class
{
    static T? held;

    static Shared() => Statics.OnReset(Drop);

    public static T? Value
    {
        get => held is Entity { IsDestroyed: true } ? null : held;
        set => held = value;
    }

    public static T GetOrCreate(Func<T> create) => Value ??= create();

    public static void Drop()
    {
        (held as IDisposable)?.Dispose();
        held = null;
    }
}
