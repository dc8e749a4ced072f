/*
 * Shows a sprite in its node's box, whole or in part. Layout asks Measure for a size; Target then
 * works out from the box where the picture goes, and both Warm and Draw take the atlas detail from
 * that. Draw picks one of three ways: a wedge, a sliced picture or a plain one.
 */
namespace Quintar.Engine.Ui;

/// <summary>The side that a filled image grows from.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
    Anticlockwise,
}

/// <summary>A picture in a box.</summary>
public sealed class Image(Sprite? sprite = null) : Visual, IContent
{
    public Sprite? Sprite
    {
        get;
        set
        {
            // A stretched picture measures as zero whatever its sprite, so a new one needs no new
            // layout.
            if (field != value && !Stretches)
                Node?.Box.Invalidate();
            field = value;
        }
    } = sprite;

    /// <summary>It covers its box whatever the shape, and asks for no size. A sliced picture always covers its box.</summary>
    public bool Stretches { get; init; }

    /// <summary>How large a sliced picture's borders are drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that shows. A sliced picture is drawn shorter, ends and all; any other is cut off.</summary>
    public float Fill
    {
        get;
        // NaN counts as 0, which Draw skips.
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public FillFrom FillFrom { get; set; }

    public override Rect Bounds => Node.Box.Local.Transformed(Node.World);

    public Vector2 Measure(float width)
    {
        if (Sprite == null || Stretches)
            return default;

        var (natural, box) = (Sprite.Size, Node.Box);
        // One scale serves both axes: from a fixed width, else a fixed height, else the width on
        // offer, which may shrink the picture but not enlarge it. A 200 x 100 sprite with a fixed
        // width of 50 asks for 50 x 25.
        return natural * (box.Width / natural.X ?? box.Height / natural.Y ?? MathF.Min(1, width / natural.X));
    }

    public override void Warm()
    {
        if (Sprite != null)
            Atlas.Warm(Sprite, DetailOf(Sprite, Target(Sprite)));
    }

    public override void Draw(DrawList list)
    {
        if (Sprite == null || Fill == 0 || Target(Sprite) is not { IsEmpty: false } target)
            return;
        if (Atlas.Find(Sprite, DetailOf(Sprite, target)) is not { } region)
            return;

        list.Use(PixelsToWorld(), Color, Glow);
        // This comes before the test for slices, so a sliced picture that fills by angle is cut to
        // a wedge too. At a Fill of 1 the other ways do, as Filled then cuts nothing.
        if (Fill < 1 && FillFrom is FillFrom.Clockwise or FillFrom.Anticlockwise)
            Stretching.DrawWedge(list, region, target, FillFrom == FillFrom.Clockwise ? Fill : -Fill);
        else if (Sprite.Slice != default)
            Stretching.Draw(list, region, Sprite.Slice, Filled(target), BorderScale);
        else
            list.Draw(region, Filled(region.Area), Filled(target));
    }

    Rect Target(Sprite shown)
    {
        var box = Node.Box;
        // Until the box has a size, its fixed width and height are used, either one standing in
        // for the other.
        var room =
            box.Size == default ? new Vector2(box.Width ?? box.Height ?? 0, box.Height ?? box.Width ?? 0) : box.Size;
        bool covers = Stretches || shown.Slice != default;
        return Rect.Around(
            default,
            covers ? room : shown.Size * MathF.Min(room.X / shown.Size.X, room.Y / shown.Size.Y)
        );
    }

    /// <summary>
    /// A stretched picture goes by its more enlarged side: 100 x 100 drawn at 300 x 150 needs a
    /// detail of 3.
    /// </summary>
    float DetailOf(Sprite shown, Rect target) =>
        shown.Slice != default || target.IsEmpty
            ? BorderScale
            : MathF.Max(target.Width / shown.Size.X, target.Height / shown.Size.Y);

    Rect Filled(Rect whole)
    {
        // Draw cuts a plain picture's atlas area and target alike, so the rest is not squeezed.
        // From the left, a Fill of 0.25 cuts 150 of 200 and keeps the first 50.
        var cut = whole.Size * (1 - Fill);
        return FillFrom switch
        {
            FillFrom.Left => whole with { Max = whole.Max - cut * Vector2.UnitX },
            FillFrom.Right => whole with { Min = whole.Min + cut * Vector2.UnitX },
            FillFrom.Top => whole with { Max = whole.Max - cut * Vector2.UnitY },
            _ => whole with { Min = whole.Min + cut * Vector2.UnitY },
        };
    }
}
