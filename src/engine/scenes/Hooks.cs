/*
 * Routes each per-frame hook to the live behaviours whose type overrides it. Join and Leave follow
 * a behaviour's liveness, and newcomers also queue in unstarted. Every send first drains that
 * queue through Start, then walks one HookList, which skips members not yet started. Visibility is
 * polled the same way, but passed on only when it differs from IsInView.
 */
namespace Quintar.Engine.Scenes;

/// <summary>Sends the per-frame hooks to the behaviours that want them.</summary>
static class Hooks
{
    static readonly Dictionary<Type, HookSet> wantedByType = [];
    static readonly Queue<Behaviour> unstarted = new();
    static readonly HookList update = new(HookSet.Update);
    static readonly HookList lateUpdate = new(HookSet.LateUpdate);
    static readonly HookList physicsStep = new(HookSet.PhysicsStep);
    static readonly HookList visibility = new(HookSet.Visibility);
    static readonly HookList[] lists = [update, lateUpdate, physicsStep, visibility];

    static Hooks() => Statics.OnReset(Clear);

    public static void Join(Behaviour behaviour)
    {
        if (!wantedByType.TryGetValue(behaviour.GetType(), out var wanted))
            wantedByType[behaviour.GetType()] = wanted = behaviour.FindHooks();

        foreach (var list in lists)
            list.Join(behaviour, wanted);
        // One switched off and on again before its start is queued twice; Behaviour.Start ignores
        // the second turn.
        if (!behaviour.IsStarted)
            unstarted.Enqueue(behaviour);
    }

    public static void Leave(Behaviour behaviour)
    {
        foreach (var list in lists)
            list.Leave(behaviour);
        // Cleared without sending OnInvisible, so that OnVisible comes anew after the next Join if
        // it is in view then.
        behaviour.IsInView = false;
    }

    public static void Start()
    {
        // Behaviours that join while others start are started in this same loop.
        while (unstarted.TryDequeue(out var behaviour))
        {
            long since = FrameCosts.Now;
            behaviour.Start();
            FrameCosts.Piece(behaviour, since);
        }
    }

    public static void Update() => Send(update, static behaviour => behaviour.SendUpdate());

    public static void LateUpdate() => Send(lateUpdate, static behaviour => behaviour.SendLateUpdate());

    public static void PhysicsStep() => Send(physicsStep, static behaviour => behaviour.SendPhysicsStep());

    public static void ReportVisibility() => Send(visibility, static behaviour => ReportVisibility(behaviour));

    static void Send(HookList list, Action<Behaviour> send)
    {
        Start();
        list.Send(send);
    }

    static void ReportVisibility(Behaviour behaviour)
    {
        // Without a picture, an empty rectangle at the node's point is tested instead.
        var bounds = PictureOf(behaviour)?.Bounds ?? Rect.Around(behaviour.Node.Point, default);
        bool visible = bounds.Overlaps(Camera.View);
        if (visible == behaviour.IsInView)
            return;

        behaviour.IsInView = visible;
        behaviour.SendVisibility(visible);
    }

    /// <summary>The first picture below it, looked for again only when the tree there has changed.</summary>
    static Visual? PictureOf(Behaviour behaviour)
    {
        var node = behaviour.Node;
        // A missing picture is remembered too, so an unchanged tree is not searched again in vain.
        if (behaviour.Picture.ShapeVersion != node.ShapeVersion)
            behaviour.Picture = (node.GetBelow<Visual>(), node.ShapeVersion);
        return behaviour.Picture.Visual;
    }

    static void Clear()
    {
        foreach (var list in lists)
            list.Clear();
        unstarted.Clear();
    }
}
