/*
 * Fills a glyph's vector outline in white, so that the tint set at drawing gives the colour, and
 * strokes along it to thicken it by the swell.
 */
using SkiaSharp;

namespace Quintar.Engine.Text;

/// <summary>A white glyph of one size, with its origin on the baseline.</summary>
sealed class GlyphSprite(SKTypeface face, ushort glyph, int size, float swell) : Sprite
{
    public override string Id => $"{face.FamilyName} {glyph}";
    public override Rect Frame => Rect.Around(default, new Vector2(size));

    public override Raster Rasterise(float density)
    {
        using var font = new SKFont(face, size) { Hinting = SKFontHinting.None };
        using var outline = font.GetGlyphPath(glyph);
        if (outline is null or { IsEmpty: true })
            return Raster.Empty;

        var bounds = outline.TightBounds;
        // One raster pixel beyond the swell leaves room for the soft edge: at density 2, a swell
        // of 3 takes 3.5 all round.
        var area = new Rect(new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Bottom)).Inflated(
            swell + 1 / density
        );
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = swell * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return Raster.Paint(area, density, canvas =>
        {
            canvas.DrawPath(outline, paint);
            paint.Style = SKPaintStyle.Stroke;
            // Skia draws a stroke of width 0 as a hairline, which would thicken a plain glyph.
            if (swell > 0)
                canvas.DrawPath(outline, paint);
        });
    }
}
