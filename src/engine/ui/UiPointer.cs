/*
 * Turns the pointer's state into hovers, presses, clicks and scrolling. Update finds the frontmost
 * node under the pointer and the usable button at or above it, then hovers, presses, drags and
 * releases in that order. The static fields carry a press from frame to frame: it belongs to its
 * button until it wanders far enough and a list takes it over.
 */
namespace Quintar.Engine.Ui;

/// <summary>Hands the pointer's presses, drags and wheel to the canvases.</summary>
public static class UiPointer
{
    /// <summary>Canvas pixels that a press may wander before it is a drag.</summary>
    const float DragThreshold = 18;

    static Node? pressedNode;
    static Pressable? pressed;
    static Pressable? hovered;
    static ScrollList? dragged;
    static Vector2 pressedAt;

    static UiPointer() => Statics.OnReset(() => (pressedNode, pressed, hovered, dragged) = (null, null, null, null));

    public static bool IsOverButton => hovered != null;

    /// <summary>The frontmost node that takes a press at a place in canvas pixels.</summary>
    public static Node? HitTest(Vector2 pixel)
    {
        for (int i = Canvas.Shown.Count - 1; i >= 0 && Canvas.Frame.Contains(pixel); i--)
        {
            if (HitTest(Canvas.Shown[i].Node, pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// One group that is switched off, on the node or anywhere above it, is enough to block it.
    /// </summary>
    internal static bool IsInteractable(Node? node) =>
        node == null || (node.Group is not { Interactable: false } && IsInteractable(node.Parent));

    internal static void Update()
    {
        var hit = HitTest(Input.Pixel);
        var button = hit?.GetAbove<Pressable>() is { IsUsable: true } usable ? usable : null;
        // Nothing is hovered while a list is being dragged.
        Hover(dragged == null ? button : null);
        if (Input.Pressed)
            Press(hit, button);
        else if (Input.Held || Input.Released)
            Drag();

        // Last, so that a press and release within one frame can still click, and the final
        // movement still counts towards a drag.
        if (Input.Released)
            Release(button);
        // The wheel turns the page even over a row that scrolls sideways; such a row takes it only when no page does.
        if (Input.Wheel != 0)
            (ListAbove(hit, sideways: false) ?? ListAbove(hit, sideways: true))?.Roll(Input.Wheel);
    }

    static Node? HitTest(Node node, Vector2 pixel)
    {
        if (!node.IsActive || !node.HasBox || node.Group is { TakesPresses: false })
            return null;
        // Only a clipping box hides what lies outside it; otherwise a child can be hit beyond its
        // parent's edges.
        if (node.Box.Clips && !Covers(node, pixel))
            return null;

        var children = node.ChildList;
        // Backwards, and before the node itself, because later children are in front and children
        // are in front of their parent.
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (HitTest(children[i], pixel) is { } hit)
                return hit;
        }

        // An enabled Pressable that is not interactable still takes the hit, so the press does not
        // reach what is behind it.
        bool takesPresses = node.Box.Blocks || node.Get<Pressable>() is { Enabled: true };
        return takesPresses && Covers(node, pixel) && node.Box.HasHoleAt?.Invoke(pixel) != true ? node : null;
    }

    /// <summary>
    /// A node scaled to nothing has no inverse, and so covers nothing.
    /// </summary>
    static bool Covers(Node node, Vector2 pixel) =>
        Matrix3x2.Invert(node.World, out var inverse)
        && node.Box.Local.Contains(Vector2.Transform(Camera.ToWorld(pixel), inverse));

    static void Hover(Pressable? button)
    {
        if (hovered == button)
            return;

        hovered.OrNull()?.IsHovered = false;
        hovered = button;
        hovered?.IsHovered = true;
    }

    static void Press(Node? hit, Pressable? button)
    {
        (pressedNode, pressed, pressedAt) = (hit, button, Input.Pixel);
        Input.PressBeganOnUi = hit != null;
        button?.Press();
    }

    static void Drag()
    {
        var moved = Input.Pixel - pressedAt;
        if (dragged == null && moved.Length() > DragThreshold)
        {
            // The larger part of the movement picks the direction: (15, 12) is about 19.2 long,
            // past the threshold, and looks for a sideways list. If there is none, the button
            // stays pressed and the search is repeated on the next frame.
            dragged = ListAbove(pressedNode.OrNull(), sideways: MathF.Abs(moved.X) > MathF.Abs(moved.Y));
            dragged?.BeginDrag();
            // The list has the press now, so the button is released without a click.
            if (dragged != null)
                LetGo(onIt: false);
        }

        // The distance is counted from the press, not the last frame, as ScrollList subtracts it
        // from the offset where the drag began.
        dragged.OrNull()?.Drag(moved);
    }

    static void Release(Pressable? under)
    {
        dragged.OrNull()?.EndDrag();
        (dragged, pressedNode) = (null, null);
        LetGo(onIt: under == pressed);
    }

    static void LetGo(bool onIt)
    {
        var button = pressed.OrNull();
        // Cleared before Release runs its handlers, so that none of them finds the old press still
        // in place.
        pressed = null;
        button?.Release(onIt);
    }

    static ScrollList? ListAbove(Node? node, bool? sideways)
    {
        for (; node != null; node = node.Parent)
        {
            // A list with nothing to scroll is passed over for one further out, but a matching
            // list that is not interactable ends the search.
            if (
                node.Get<ScrollList>() is { IsLive: true, Range: > 0 } list
                && (sideways ?? list.Sideways) == list.Sideways
            )
                return IsInteractable(node) ? list : null;
        }

        return null;
    }
}
