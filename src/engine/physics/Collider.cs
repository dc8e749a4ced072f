namespace Quintar.Engine.Physics;

/// <summary>A trigger. It pushes nothing; the behaviours of its node hear when it starts and stops overlapping another.</summary>
public sealed class Collider : Behaviour
{
    public const int AllLayers = -1;

    /// <summary>Before the node's scale, in world units.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The ends of its longer side are rounded: a capsule, or with equal sides a circle.</summary>
    public bool IsRound { get; init; }

    /// <summary>One bit.</summary>
    public int Layer { get; set; } = 1;

    /// <summary>The layers that it looks for. Two colliders meet when either looks for the other; crowds should look for nothing.</summary>
    public int Meets { get; set; } = AllLayers;

    /// <summary>
    /// It looks for others only at every tenth physics step, and what it touched holds in between: for wide, slow sensors
    /// such as auras, which would otherwise test a whole crowd at every step.
    /// </summary>
    public bool LooksSlowly { get; init; }

    public string Tag => Node.Tag;

    public float Radius
    {
        get => MathF.Min(Size.X, Size.Y) / 2;
        set => Size = new Vector2(value * 2);
    }

    /// <summary>Where it is in the world now.</summary>
    public Shape Shape
    {
        get
        {
            var world = Node.World;
            var (x, y) = (new Vector2(world.M11, world.M12), new Vector2(world.M21, world.M22));
            var half = Size * new Vector2(x.Length(), y.Length()) / 2;
            float radius = IsRound ? MathF.Min(half.X, half.Y) : 0;
            return new Shape(Vector2.Transform(Offset, world), x.UnitOrUp(), half - new Vector2(radius), radius);
        }
    }

    /// <summary>New each time that it is enabled, so that a reused object starts its contacts afresh; 0 while it is off.</summary>
    internal int Life { get; set; }

    internal Vector2? LastCenter { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Where it was at the last physics step, and what it looked for then; absent before its first.</summary>
    internal (Shape Shape, int Layer, int Meets)? LastPlace { get; set; }

    /// <summary>Unchanged since the last physics step, in place, shape and layers: it cannot have begun or ended a contact with another that is resting too.</summary>
    internal bool IsResting { get; set; }

    public static Collider Circle(float radius, int layer = 1, int meets = AllLayers, Vector2 offset = default) =>
        Capsule(radius * 2, radius * 2, layer, meets, offset);

    public static Collider Capsule(
        float width,
        float height,
        int layer = 1,
        int meets = AllLayers,
        Vector2 offset = default
    ) => Made(width, height, true, layer, meets, offset);

    public static Collider Box(
        float width,
        float height,
        int layer = 1,
        int meets = AllLayers,
        Vector2 offset = default
    ) => Made(width, height, false, layer, meets, offset);

    static Collider Made(float width, float height, bool round, int layer, int meets, Vector2 offset) =>
        new()
        {
            Size = new Vector2(width, height),
            IsRound = round,
            Layer = layer,
            Meets = meets,
            Offset = offset,
        };

    protected override void OnEnabled() => Contacts.Add(this);

    protected override void OnDisabled() => (Life, LastPlace, IsResting) = (0, null, false);
}
