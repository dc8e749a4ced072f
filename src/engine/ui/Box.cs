namespace Quintar.Engine.Ui;

/// <summary>
/// A node's rectangle in a canvas, in canvas pixels, with the node at its middle. Unless given a size it fits its content.
/// </summary>
public sealed class Box
{
    static bool isLayingOut;

    // Rises whenever a node changes parent or gains a box, so a box knows when the top of its layout may have changed.
    static int reshapes;

    readonly List<Box> flowing = [];
    bool needsMeasure = true;
    bool needsArrange = true;
    float measuredWithin;
    Vector2 size;
    Box? top;
    int topFor = -1;

    internal Box(Node node) => Node = node;

    public Node Node { get; }

    public float? Width
    {
        get;
        set => Change(ref field, value);
    }
    public float? Height
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Absent: as the parent's layout says.</summary>
    public Align? AlignX
    {
        get;
        set => Change(ref field, value);
    }

    public Align? AlignY
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A shift from where the layout puts it: x right, y down.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its share of the room that is left in a row or column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes no room: it is anchored to the parent's whole rectangle, padding and all.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    public Layout Layout
    {
        get;
        set => Change(ref field, value);
    } = StackLayout.Centered;

    /// <summary>Children are neither drawn nor hit outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Presses stop here and do not reach what is behind.</summary>
    public bool Blocks { get; set; }

    /// <summary>A place in canvas pixels where presses go through after all, as in a lesson's spotlight.</summary>
    public Func<Vector2, bool>? HasHoleAt { get; set; }

    /// <summary>As laid out.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLaidOut();
            return size;
        }
    }

    /// <summary>Around the node.</summary>
    public Rect Local => Rect.Around(default, Size);

    /// <summary>In canvas pixels from the top left.</summary>
    public Rect OnCanvas => Camera.ToCanvas(Local.Transformed(Node.World));

    /// <summary>What the last measuring asked for, with the margins.</summary>
    internal Vector2 Wanted { get; private set; }

    /// <summary>Says that the content's size may have changed.</summary>
    public void Invalidate()
    {
        for (var box = this; box != null; box = box.ParentBox)
            box.needsMeasure = box.needsArrange = true;
    }

    Box? ParentBox => Node.Parent is { HasBox: true } parent ? parent.Box : null;

    internal float? Fixed(int axis) => axis == 0 ? Width : Height;

    internal void EnsureLaidOut()
    {
        if (isLayingOut)
            return;

        var top = Top();
        if (!top.needsArrange)
            return;

        isLayingOut = true;
        try
        {
            top.Arrange(top.Measure(float.PositiveInfinity));
        }
        finally
        {
            isLayingOut = false;
        }
    }

    /// <summary>Somewhere a node has changed parent or gained a box.</summary>
    internal static void Reshaped() => reshapes++;

    /// <summary>The outermost box of this one's layout, looked for again only after a change of shape.</summary>
    Box Top()
    {
        if (topFor == reshapes && top != null)
            return top;

        var outer = this;
        while (outer.ParentBox is { } parent)
            outer = parent;
        (top, topFor) = (outer, reshapes);
        return outer;
    }

    internal Vector2 Measure(float room)
    {
        float within = Width ?? MathF.Max(0, MathF.Min(MaxWidth, room - Margin.Total.X));
        if (!needsMeasure && within == measuredWithin)
            return Wanted;

        flowing.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true, HasBox: true, Box: { Floats: false } child })
                flowing.Add(child);
        }

        var fit = default(Vector2);
        if (Width == null || Height == null)
        {
            float inner = within - Padding.Total.X;
            fit =
                Vector2.Max(Layout.Measure(flowing, inner), Node.Get<IContent>()?.Measure(inner) ?? default)
                + Padding.Total;
        }

        (needsMeasure, measuredWithin) = (false, within);
        fit = Vector2.Max(fit, MinSize);
        return Wanted = new Vector2(Width ?? fit.X, Height ?? fit.Y) + Margin.Total;
    }

    /// <summary>Takes its place in a room of its parent's, whose y runs down from the parent's middle.</summary>
    internal void Place(Rect room, Anchor byDefault)
    {
        var anchor = new Anchor(AlignX ?? byDefault.X, AlignY ?? byDefault.Y);
        var free = room.Size - Margin.Total;
        var taken = Measure(Floats && anchor.X != Align.Stretch ? float.PositiveInfinity : room.Width) - Margin.Total;
        var corner = room.Min + Margin.TopLeft + Offset;
        for (int axis = 0; axis < 2; axis++)
        {
            bool stretches = anchor[axis] == Align.Stretch;
            if (Fixed(axis) == null && (stretches || (!Floats && taken[axis] > free[axis])))
                taken[axis] = MathF.Max(free[axis], 0);
            corner[axis] += (free[axis] - taken[axis]) * (stretches ? 0.5f : Anchor.Share(anchor[axis]));
        }

        Node.LaidOutAt = (corner + taken / 2) * new Vector2(1, -1);
        Arrange(taken);
    }

    void Arrange(Vector2 to)
    {
        if (!needsArrange && to == size)
            return;

        (size, needsArrange) = (to, false);
        var whole = Rect.Around(default, size);
        Layout.Arrange(flowing, new Rect(whole.Min + Padding.TopLeft, whole.Max - Padding.Total + Padding.TopLeft));
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true, HasBox: true, Box: { Floats: true } child })
                child.Place(whole, Anchor.Center);
        }
    }

    void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        Invalidate();
    }
}
