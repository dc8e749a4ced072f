using System.Runtime.InteropServices;

namespace Quintar.Engine.Scenes;

/// <summary>
/// An object of a scene: a place in the tree, a transform and behaviours. A new node belongs to no scene, so a layout
/// can wire it up in peace; its hooks start when it is put on the <see cref="Stage"/>.
/// </summary>
public sealed partial class Node(string name = "") : Entity
{
    readonly List<Node> children = [];
    readonly List<Behaviour> behaviours = [];
    bool activeSelf = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>In draw, hit and layout order.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    // The lists themselves, for the painter's walk over every node of every frame.
    internal List<Node> ChildList => children;
    internal List<Behaviour> BehaviourList => behaviours;

    /// <summary>How many of its behaviours are visuals: the painter looks through the others' only when there are some.</summary>
    internal int Visuals { get; private set; }

    /// <summary>Its first alpha group, if any: the painter and the pointer ask every node of the canvases at every frame.</summary>
    internal AlphaGroup? Group { get; private set; }

    /// <summary>This node's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>On the stage, switched on, and with every parent switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among its siblings; setting it clamps.</summary>
    public int Index
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Reshaped();
            Parent.box?.Invalidate();
        }
    }

    internal bool IsStageRoot { get; private init; }

    /// <summary>Rises whenever the tree below changes shape: a child or a behaviour comes or goes, a switch turns, an order changes.</summary>
    internal int ShapeVersion { get; private set; }

    public void BringToFront() => Index = int.MaxValue;

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;

        activeSelf = active;
        Reshaped();
        Parent?.box?.Invalidate();
        RefreshActivity();
    }

    /// <summary>Adopts a child, which keeps its local position, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <param name="parent">Absent: the top of the current scene.</param>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        parent ??= Stage.Scene;
        if (IsDestroyed || parent == Parent)
            return;

        var position = keepWorldPosition ? Position : default;
        LeaveParent();
        Parent = parent;
        Box.Reshaped();
        parent.children.Add(this);
        Reshaped();
        parent.box?.Invalidate();
        InvalidateTransform();
        if (keepWorldPosition)
            Position = position;

        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshActivity();
    }

    /// <summary>Gives the node a behaviour and returns that.</summary>
    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        Visuals += behaviour is Visual ? 1 : 0;
        if (behaviour is AlphaGroup group)
            Group ??= group;
        Reshaped();
        behaviour.Create();
        behaviour.RefreshLiveness();
        return behaviour;
    }

    /// <summary>Takes effect at once, for the children too. Doing it twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed || isDying)
            return;

        isDying = true;
        RefreshActivity();
        var doomed = new List<Behaviour>();
        Collect(doomed, includeInactive: true);
        MarkDestroyed();
        foreach (var behaviour in doomed)
            behaviour.Finish();
        LeaveParent();
    }

    /// <summary>After some game time, even if the node is inactive by then.</summary>
    public void Destroy(float afterSeconds) => Timers.Add(this, nameof(Destroy), afterSeconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is { IsStageRoot: false } ? $"{Parent}/{Name}" : Name;

    internal static Node NewStageRoot(string name) => new(name) { IsStageRoot = true, IsActive = true };

    internal void Detach(Behaviour behaviour)
    {
        if (behaviours.Remove(behaviour) && behaviour is Visual)
            Visuals--;
        if (behaviour == Group)
            Group = Get<AlphaGroup>();
        Reshaped();
    }

    void Reshaped()
    {
        for (var node = this; node != null; node = node.Parent)
            node.ShapeVersion++;
    }

    void LeaveParent()
    {
        Parent?.Reshaped();
        Parent?.Forget(this);
        Parent?.box?.Invalidate();
        Parent = null;
        Box.Reshaped();
    }

    // The newest children leave first most often: a pool gives out the copy that it put away last.
    void Forget(Node child)
    {
        var all = CollectionsMarshal.AsSpan(children);
        for (int i = all.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(all[i], child))
            {
                children.RemoveAt(i);
                return;
            }
        }
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
