namespace Quintar.Game.Shell.Base;

/// <summary>How screens reach one another: the active component of a type in the loaded scenes, looked up once.</summary>
public static class SingletonClass<T>
    where T : Behaviour
{
    static T? instance;
    static T[]? listInstance;

    static SingletonClass() => Statics.OnReset(() => (instance, listInstance) = (null, null));

    /// <summary>Looked up again while there is none, or the one found has gone with its scene.</summary>
    public static T? Instance => instance is { IsDestroyed: false } ? instance : instance = Stage.Find<T>();

    /// <summary>Taken once for the run; callers check that each entry still exists.</summary>
    public static T[] ListInstance => listInstance ??= [.. Stage.FindAll<T>()];
}
