namespace Quintar.Engine.Scenes;

/// <summary>All that exists now: the current scene, and the persistent nodes that outlive it.</summary>
public static class Stage
{
    static readonly Dictionary<string, Func<Node>> layouts = [];
    static SceneLoad? pending;

    static Stage() => Statics.OnReset(Clear);

    public static Node Scene { get; private set; } = Node.NewStageRoot("");
    public static Node Persistent { get; private set; } = Node.NewStageRoot("Persistent");
    public static string SceneName => Scene.Name;

    /// <summary>Raised with the scene's name once its behaviours are created and enabled.</summary>
    public static event Action<string>? SceneLoaded;

    public static IReadOnlyCollection<string> SceneNames => layouts.Keys;

    public static void Define(string scene, Func<Node> layout) => layouts[scene] = layout;

    /// <summary>Puts a node at the top of the current scene.</summary>
    public static Node Add(Node node) => Scene.Add(node);

    /// <summary>Moves a node to where it survives scene changes.</summary>
    public static Node Keep(Node node) => Persistent.Add(node);

    /// <summary>The scene replaces the current one at the start of a later frame.</summary>
    /// <param name="held">It waits until <see cref="SceneLoad.AllowActivation"/> is set.</param>
    /// <param name="wokenApart">The scene is built on one frame, held or not, and woken on a later one, so that no
    /// frame holds the whole of it.</param>
    public static SceneLoad Load(string scene, bool held = false, bool wokenApart = false)
    {
        if (!layouts.ContainsKey(scene))
            throw new ArgumentException($"There is no scene \"{scene}\".");

        return pending = new SceneLoad(scene, wokenApart) { AllowActivation = !held };
    }

    /// <summary>Destroys the current scene and leaves an empty one.</summary>
    public static void Unload() => Replace("");

    /// <summary>The first behaviour of a type on an active node.</summary>
    public static T? Find<T>()
        where T : class => Scene.GetBelow<T>() ?? Persistent.GetBelow<T>();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Scene.GetAllBelow<T>(includeInactive), .. Persistent.GetAllBelow<T>(includeInactive)];

    /// <summary>
    /// The scene comes in built and woken on one frame; woken apart, it is built on the first frame after it was asked
    /// for, even while its activation is held back, and woken on a later one, once allowed.
    /// </summary>
    /// <returns>True on the frame that a scene wakes.</returns>
    internal static bool FinishLoading()
    {
        if (pending is not { } load || !(load.AllowActivation || load.IsWokenApart))
            return false;

        long since = FrameCosts.Now;
        if (!load.IsBuilt)
        {
            Build(load);
            FrameCosts.Piece(load.Scene, since);
            if (load.IsWokenApart)
                return false;
        }
        if (!load.AllowActivation)
            return false;

        pending = null;
        Scene.Name = load.Scene;
        if (load.Built != null)
            Add(load.Built);
        FrameCosts.Piece(load.Scene, since);
        load.IsDone = true;
        Log.Guard(SceneLoaded, load.Scene);
        return true;
    }

    /// <remarks>The stage takes the scene's name once it is awake, since until then none of it is there.</remarks>
    static void Build(SceneLoad load)
    {
        Replace("");
        Log.Guard(static load => load.Built = layouts[load.Scene](), load);
        load.IsBuilt = true;
    }

    internal static void Broadcast(Action<Behaviour> send)
    {
        foreach (var behaviour in FindAll<Behaviour>(includeInactive: true))
            Log.Guard(send, behaviour);
    }

    internal static void DestroyAll()
    {
        Scene.Destroy();
        Persistent.Destroy();
    }

    static void Replace(string scene)
    {
        MainThread.Drain();
        Scene.Destroy();
        Pool.ForgetAll();
        Camera.Reset();
        MainThread.Drain();
        Scene = Node.NewStageRoot(scene);
    }

    static void Clear()
    {
        layouts.Clear();
        (pending, SceneLoaded) = (null, null);
        (Scene, Persistent) = (Node.NewStageRoot(""), Node.NewStageRoot("Persistent"));
    }
}
