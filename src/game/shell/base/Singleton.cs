namespace Quintar.Game.Shell.Base;

/// <summary>
/// One instance of a scene behaviour for the whole run: the one in the loaded scenes, or else a new one that survives
/// scene changes. Once its object is gone, none is made again.
/// </summary>
public static class Singleton<T>
    where T : Behaviour, new()
{
    static readonly object _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    static Singleton() => Statics.OnReset(() => (_instance, applicationIsQuitting) = (null, false));

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                HXDebug.Log(
                    $"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null."
                );
                return null;
            }

            lock (_lock)
                return _instance is { IsDestroyed: false } ? _instance : FindOrCreate();
        }
    }

    static T FindOrCreate()
    {
        var found = Stage.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."
            );
            return Watch(found[0]);
        }

        if (found.Count == 1)
        {
            HXDebug.Log("[Singleton] Using instance already created: " + found[0].Node.Name);
            return Watch(found[0]);
        }

        var node = Stage.Keep(new Node("(singleton) " + typeof(T).FullName));
        var created = Watch(node.Attach(new T()));
        HXDebug.Log(
            $"[Singleton] An instance of {typeof(T).Name} is needed in the scene, so '{node.Name}' was created."
        );
        return created;
    }

    /// <summary>Notes when the instance's object goes, at quit or with its scene.</summary>
    static T Watch(T instance)
    {
        _instance = instance;
        instance.Node.Attach(new QuitWatch(() => applicationIsQuitting = true));
        return instance;
    }

    sealed class QuitWatch(Action gone) : Behaviour
    {
        protected override void OnDestroyed() => gone();
    }
}
