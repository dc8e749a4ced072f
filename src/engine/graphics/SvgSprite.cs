/*
 * A sprite drawn from an SVG file, which is first opened when a measure or a raster is asked for.
 * The measures are taken together from the root's attributes and then kept.
 */
namespace Quintar.Engine.Graphics;

sealed class SvgSprite(string id) : Sprite
{
    readonly SvgDocument document = new(id);
    Measures? measures;

    public override string Id => id;
    public override Rect Frame => Measured.Frame;
    public override Vector2 Pivot => Measured.Pivot;
    public override Insets Slice => Measured.Slice;
    public override Vector2 Muzzle => Measured.Muzzle;

    Measures Measured => measures ??= Measure();

    public override Raster Rasterise(float density) => document.Rasterise(density);

    public override bool IsQuickAt(float density) => document.IsCached(density);

    Measures Measure()
    {
        var frame = document.ViewBox;
        var pivot = SvgDocument.Point(document.Header, "data-pivot") ?? frame.Center;
        // Without a muzzle of its own the offset is zero. With the pivot at (10, 20) and the
        // muzzle at (30, 15) it is (20, -5), kept as (20, 5) with y up.
        var muzzle = (SvgDocument.Point(document.Header, "data-muzzle") ?? pivot) - pivot;
        var slice = SvgDocument.Numbers(document.Header, "data-slice") is [var l, var t, var r, var b]
            ? new Insets(l, t, r, b)
            : default;
        return new Measures(frame, pivot, slice, muzzle with { Y = -muzzle.Y });
    }

    sealed record Measures(Rect Frame, Vector2 Pivot, Insets Slice, Vector2 Muzzle);
}
