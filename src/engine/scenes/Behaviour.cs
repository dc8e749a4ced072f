namespace Quintar.Engine.Scenes;

/// <summary>Something that a node does. Override the hooks that you need; a fault in one is logged and the frame goes on.</summary>
public abstract partial class Behaviour : Entity
{
    bool enabled = true;
    bool isCreated;

    protected Behaviour() => AsVisual = this as Visual;

    public Node Node { get; private set; } = null!;

    /// <summary>Switching it sends <see cref="OnEnabled"/> or <see cref="OnDisabled"/>. Routines run on regardless.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLiveness();
        }
    }

    /// <summary>Enabled and on an active node.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Itself, if it is drawn: the painter asks this of every behaviour on its walk, without a cast.</summary>
    internal Visual? AsVisual { get; }

    internal bool IsStarted { get; private set; }
    internal HookPlaces Places;

    /// <summary>Its picture was in view when visibility was last reported; false again once it leaves the hooks.</summary>
    internal bool IsInView { get; set; }

    /// <summary>The picture that tells whether it is in view, as found when its node's tree had this shape.</summary>
    internal (Visual? Visual, int ShapeVersion) Picture { get; set; } = (null, -1);

    bool IsOnActiveNode => !IsDestroyed && Node is { IsActive: true };

    /// <summary>Removes this behaviour and leaves its node.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        Node.Detach(this);
        Finish();
    }

    /// <summary>At once, the first time that the node is active.</summary>
    protected virtual void OnCreated() { }

    /// <summary>At once, on every activation, parents first.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, later in the frame, before the first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, routine and tween of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if the behaviour was ever created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>A collider on this node began to overlap another.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnContactEnd(Collider other) { }

    /// <summary>The node's picture (or the first below it) came into view; sent anew after each activation.</summary>
    protected virtual void OnVisible() { }

    protected virtual void OnInvisible() { }

    protected virtual void OnAppPause(bool paused) { }

    /// <summary>The game is closing: the last chance to grant and save. Sent to inactive nodes too.</summary>
    protected virtual void OnAppQuit() { }

    internal void AttachTo(Node node) =>
        Node = Node == null ? node : throw new InvalidOperationException($"{GetType().Name} is already on \"{Node}\".");

    internal void Create()
    {
        if (isCreated || !IsOnActiveNode)
            return;

        isCreated = true;
        Log.Guard(static self => self.OnCreated(), this);
    }

    internal void RefreshLiveness()
    {
        bool live = enabled && isCreated && IsOnActiveNode;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            Hooks.Join(this);
            Log.Guard(static self => self.OnEnabled(), this);
        }
        else
        {
            Hooks.Leave(this);
            Log.Guard(static self => self.OnDisabled(), this);
        }
    }

    internal void Start()
    {
        if (IsStarted || !IsLive)
            return;

        IsStarted = true;
        Log.Guard(static self => self.OnStarted(), this);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshLiveness();
        if (isCreated)
            Log.Guard(static self => self.OnDestroyed(), this);
    }

    internal void SendUpdate() => OnUpdate();

    internal void SendLateUpdate() => OnLateUpdate();

    internal void SendPhysicsStep() => OnPhysicsStep();

    internal void SendContact(Collider other, bool began)
    {
        if (began)
            OnContact(other);
        else
            OnContactEnd(other);
    }

    internal void SendVisibility(bool visible)
    {
        if (visible)
            OnVisible();
        else
            OnInvisible();
    }

    internal void SendAppPause(bool paused)
    {
        if (IsLive)
            OnAppPause(paused);
    }

    internal void SendAppQuit()
    {
        if (isCreated && !IsDestroyed)
            OnAppQuit();
    }

    /// <summary>Which per-frame hooks this type overrides; it is spared the others.</summary>
    internal HookSet FindHooks()
    {
        static HookSet If(Action hook, HookSet set) => hook.Method.DeclaringType == typeof(Behaviour) ? 0 : set;
        return If(OnUpdate, HookSet.Update)
            | If(OnLateUpdate, HookSet.LateUpdate)
            | If(OnPhysicsStep, HookSet.PhysicsStep)
            | If(OnVisible, HookSet.Visibility)
            | If(OnInvisible, HookSet.Visibility);
    }
}
