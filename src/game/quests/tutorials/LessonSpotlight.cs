namespace Quintar.Game.Quests.Tutorials;

/// <summary>
/// Dims the whole screen but one control, points a hand at it, and lets presses reach that control alone. It follows
/// the control as it moves; while the control is hidden nothing at all can be pressed.
/// </summary>
public sealed class LessonSpotlight : Behaviour
{
    /// <summary>Room around the control, so that its rim stays bright.</summary>
    const float Margin = 16;

    /// <summary>The fingertip's place in the hand's picture, as a share of its size.</summary>
    static readonly Vector2 fingertip = new(0.22f, 0.06f);

    /// <summary>The tip rests a little below the control's middle, so the hand covers little of it.</summary>
    const float TipBelowMiddle = 0.2f;

    public Node top = null!;
    public Node bottom = null!;
    public Node left = null!;
    public Node right = null!;
    public Node rim = null!;
    public Node hand = null!;

    Node? target;
    Rect hole;
    bool pointing;

    /// <summary>The control that may be pressed, if any.</summary>
    public Node? Target => target.OrNull();

    /// <summary>Where presses go through, in canvas pixels; empty while no control is shown.</summary>
    public Rect Hole => hole;

    /// <summary>Points at a control of any canvas below this one, or of the lesson itself, and lets only it be pressed.</summary>
    /// <param name="withHand">False when the lesson points with a hand of its own.</param>
    public void Point(Node control, bool withHand = true)
    {
        (target, pointing) = (control, withHand);
        Node.SetActive(true);
        Refresh();
        if (withHand)
            TutorialChat.Pulse(hand.Children[0]);
    }

    /// <summary>Takes the dimming, the hand and the block away.</summary>
    public void Clear()
    {
        target = null;
        hole = default;
        Node.SetActive(false);
    }

    protected override void OnCreated() => Node.Box.HasHoleAt = pixel => !hole.IsEmpty && hole.Contains(pixel);

    protected override void OnLateUpdate() => Refresh();

    void Refresh()
    {
        hole = Target is { IsActive: true, HasBox: true } control
            ? control.Box.OnCanvas.Inflated(Margin).Intersect(Canvas.Frame)
            : default;
        bool open = !hole.IsEmpty;
        rim.SetActive(open);
        hand.SetActive(open && pointing);
        if (!open)
        {
            Place(top, Canvas.Frame);
            foreach (var shade in (Node[])[bottom, left, right])
                shade.SetActive(false);
            return;
        }

        var frame = Canvas.Frame;
        Place(top, new Rect(frame.Min, new Vector2(frame.Max.X, hole.Min.Y)));
        Place(bottom, new Rect(new Vector2(frame.Min.X, hole.Max.Y), frame.Max));
        Place(left, new Rect(new Vector2(frame.Min.X, hole.Min.Y), new Vector2(hole.Min.X, hole.Max.Y)));
        Place(right, new Rect(new Vector2(hole.Max.X, hole.Min.Y), new Vector2(frame.Max.X, hole.Max.Y)));
        Place(rim, hole);
        PlaceHand();
    }

    /// <summary>From below the control; near the foot of the screen the hand is flipped and points down at it.</summary>
    void PlaceHand()
    {
        var size = hand.Box.Size;
        bool fromBelow = hole.Center.Y + size.Y < Canvas.Height;
        var tip = hole.Center + new Vector2(0, hole.Height * TipBelowMiddle * (fromBelow ? 1 : -1));
        hand.LocalScale = new Vector2(1, fromBelow ? 1 : -1);
        hand.Box.Offset = tip - size * (fromBelow ? fingertip : new Vector2(fingertip.X, 1 - fingertip.Y));
    }

    static void Place(Node piece, Rect area)
    {
        piece.SetActive(!area.IsEmpty);
        if (area.IsEmpty)
            return;

        piece.Box.Offset = area.Min;
        (piece.Box.Width, piece.Box.Height) = (area.Width, area.Height);
    }
}
