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

    public override Rect Bounds => Sprite == null ? base.Bounds : Target(Sprite).Transformed(PixelsToWorld(Size));

    public override void Warm() => Atlas.Warm(Sprite, Size);

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite || Atlas.Find(sprite, Size) is not { } region)
            return;

        list.Use(PixelsToWorld(Size), Color, Glow);
        Stretching.Draw(list, region, sprite.Slice, Target(sprite), borderScale: 1);
    }

    Rect Target(Sprite shown)
    {
        var (frame, pivot) = (shown.Frame, shown.Pivot);
        var stretch = new Vector2(width == null ? 1 : Width * Camera.PixelsPerUnit / Size / frame.Size.X, 1);
        return new Rect((frame.Min - pivot) * stretch, (frame.Max - pivot) * stretch);
    }
}
