namespace Quintar.Engine.Ui;

/// <summary>Moves content behind a window, by drag, fling or wheel. It can snap to the content's children as pages.</summary>
public sealed class ScrollList(Node content, bool sideways) : Behaviour
{
    const float PixelsPerNotch = 170;
    const float Friction = 3.5f;
    const float Spring = 14;
    const float OverpullShare = 0.35f;
    const float FlickSpeed = 400;
    const float RestSpeed = 15;

    readonly int axis = sideways ? 0 : 1;
    float offset;
    float draggedFrom;
    float speed;
    float? goal;

    /// <summary>The page that it is at or heading for has changed.</summary>
    public event Action<int>? PageChanged;

    public event Action? Scrolled;

    public Node Content => content;
    public bool Sideways => sideways;
    public bool IsDragging { get; private set; }

    /// <summary>It comes to rest with one child of the content in the middle of the window.</summary>
    public bool Snaps { get; set; }

    public int Page { get; private set; }
    public int PageCount => Pages.Count();

    /// <summary>How far it can scroll, in pixels.</summary>
    public float Range =>
        MathF.Max(
            0,
            content.Box.Size[axis] + content.Box.Margin.Total[axis] + Node.Box.Padding.Total[axis] - Node.Box.Size[axis]
        );

    /// <summary>Pixels from the top or left.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (goal, speed) = (null, 0);
            MoveTo(Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>From 0 at the top or left to 1 at the other end.</summary>
    public float Progress
    {
        get => Scalar.InverseLerp(0, Range, offset);
        set => Offset = value * Range;
    }

    IEnumerable<Node> Pages => content.Children.Where(child => child is { ActiveSelf: true, HasBox: true });

    public void GlideTo(float pixels) => (goal, speed) = (Math.Clamp(pixels, 0, Range), 0);

    /// <summary>Brings something inside the content as near to the middle of the window as it can.</summary>
    public void Reveal(Node node, bool atOnce = false)
    {
        if (atOnce)
            Offset = OffsetOf(node);
        else
            GlideTo(OffsetOf(node));
    }

    public void GoToPage(int page, bool atOnce = false)
    {
        if (PageCount == 0)
            return;

        page = Math.Clamp(page, 0, PageCount - 1);
        Reveal(Pages.ElementAt(page), atOnce);
        if (Page == page)
            return;

        Page = page;
        Log.Guard(PageChanged, page);
    }

    internal void BeginDrag() => (IsDragging, draggedFrom, goal, speed) = (true, offset, null, 0);

    internal void Drag(Vector2 moved)
    {
        float wanted = draggedFrom - moved[axis];
        float allowed = Math.Clamp(wanted, 0, Range);
        float next = allowed + (wanted - allowed) * OverpullShare;
        speed = float.Lerp(speed, (next - offset) / Time.RealDelta, 0.4f);
        MoveTo(next);
    }

    internal void EndDrag()
    {
        IsDragging = false;
        if (!Snaps || PageCount == 0)
            return;

        int nearest = Pages.Index().MinBy(page => MathF.Abs(OffsetOf(page.Item) - offset)).Index;
        GoToPage(nearest == Page && MathF.Abs(speed) > FlickSpeed ? Page + MathF.Sign(speed) : nearest);
    }

    internal void Roll(float notches)
    {
        if (Snaps)
            GoToPage(Page - MathF.Sign(notches));
        else
            GlideTo((goal ?? offset) - notches * PixelsPerNotch);
    }

    protected override void OnDisabled() => (IsDragging, speed) = (false, 0);

    protected override void OnUpdate()
    {
        if (IsDragging)
            return;

        float allowed = Math.Clamp(goal ?? offset, 0, Range);
        if (allowed != offset)
        {
            speed = 0;
            MoveTo(
                MathF.Abs(allowed - offset) < 0.5f
                    ? allowed
                    : float.Lerp(allowed, offset, MathF.Exp(-Spring * Time.RealDelta))
            );
            return;
        }

        goal = null;
        speed = MathF.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-Friction * Time.RealDelta);
        MoveTo(offset + speed * Time.RealDelta);
    }

    float OffsetOf(Node node) => offset + (Node.ToLocal(node.Point) * new Vector2(1, -1))[axis];

    void MoveTo(float pixels)
    {
        if (pixels == offset)
            return;

        offset = pixels;
        content.LocalPosition = sideways ? new Vector3(-offset, 0, 0) : new Vector3(0, offset, 0);
        Log.Guard(Scrolled);
    }
}
