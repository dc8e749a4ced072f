namespace Quintar.Game.Devtools.Demos;

/// <summary>Tells which way a drag across its object went, and logs it.</summary>
public sealed class SwipeDirection : Behaviour
{
    public enum DraggedDirection
    {
        Up = 0,
        Down = 1,
        Right = 2,
        Left = 3,
    }

    Vector2 pressedAt;

    protected override void OnCreated()
    {
        var area = Node.Get<Pressable>() ?? Node.Attach(new Pressable());
        area.Pressed += () => pressedAt = Input.Pixel;
        area.Released += () => OnEndDrag(Input.Pixel);
    }

    /// <param name="at">Canvas pixels, y down, as the pointer gives them.</param>
    public void OnEndDrag(Vector2 at)
    {
        DemoLog.Write($"Press position + {pressedAt}");
        DemoLog.Write($"End position + {at}");
        // The drag is judged with y up, as on a phone's screen.
        var moved = at - pressedAt;
        var norm = Vector2.Normalize(new Vector2(moved.X, -moved.Y));
        DemoLog.Write($"norm + {norm}");
        DemoLog.Write(GetDragDirection(norm).ToString());
    }

    /// <summary>The larger part wins; a drag as far across as up counts as vertical.</summary>
    public static DraggedDirection GetDragDirection(Vector2 dragVector)
    {
        if (MathF.Abs(dragVector.X) > MathF.Abs(dragVector.Y))
            return dragVector.X > 0 ? DraggedDirection.Right : DraggedDirection.Left;
        return dragVector.Y > 0 ? DraggedDirection.Up : DraggedDirection.Down;
    }
}
