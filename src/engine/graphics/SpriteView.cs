namespace Quintar.Engine.Graphics;

/// <summary>A picture in the world, with its pivot on the node.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Visual
{
    float? width;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Times its natural size. Unlike the node's scale, which is for animation, this keeps the picture sharp.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The drawn width in world units, when it is not the picture's own; sliced pictures keep their ends.</summary>
    public float Width
    {
        get => width ?? (Sprite?.Size.X ?? 0) * Size / Camera.PixelsPerUnit;
        set => width = value;
    }

    public override Rect Bounds =>
        Sprite == null ? base.Bounds : Target(Sprite, width, Size).Transformed(PixelsToWorld(Size));

    public override void Warm() => Atlas.Warm(Sprite, Size);

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite || Atlas.Find(sprite, Size) is not { } region)
            return;

        list.Use(PixelsToWorld(Size), Color, Glow);
        Stretching.Draw(list, region, sprite.Slice, Target(sprite, width, Size), borderScale: 1);
    }

    /// <summary>Where a picture of this size covers, around its pivot, in its own units.</summary>
    /// <param name="width">In world units; absent for the picture's own.</param>
    internal static Rect Target(Sprite shown, float? width, float size)
    {
        var (frame, pivot) = (shown.Frame, shown.Pivot);
        var stretch = new Vector2(width is { } wide ? wide * Camera.PixelsPerUnit / size / frame.Size.X : 1, 1);
        return new Rect((frame.Min - pivot) * stretch, (frame.Max - pivot) * stretch);
    }
}
