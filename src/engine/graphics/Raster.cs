using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quintar.Engine.Graphics;

/// <summary>Pixels of a picture, RGBA with the colour multiplied by the opacity.</summary>
/// <param name="Area">What they cover, in the picture's own units, y down.</param>
public sealed record Raster(int Width, int Height, byte[] Pixels, Rect Area)
{
    public static readonly Raster Empty = new(1, 1, new byte[4], default);

    internal static Raster Paint(Rect area, float density, Action<SKCanvas> paint)
    {
        var size = Vector2.Clamp(area.Size * density, Vector2.One, new Vector2(Atlas.LargestSide));
        var (width, height) = ((int)MathF.Ceiling(size.X - 0.01f), (int)MathF.Ceiling(size.Y - 0.01f));
        // Painted straight into the raster's own pixels: a bitmap of the library's would hold them twice.
        var pixels = new byte[width * height * 4];
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(width / area.Width, height / area.Height);
            canvas.Translate(-area.Min.X, -area.Min.Y);
            paint(canvas);
            canvas.Flush();
        }
        finally
        {
            pinned.Free();
        }

        return new Raster(width, height, pixels, area);
    }

    /// <summary>Without its empty margins, but for one pixel that keeps the edge smooth.</summary>
    internal Raster Trimmed()
    {
        int left = Width,
            right = -1,
            top = Height,
            bottom = -1;
        for (int y = 0; y < Height; y++)
        {
            var row = Pixels.AsSpan(y * Width * 4, Width * 4);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;

            (left, right) = (Math.Min(left, first / 4), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4));
            (top, bottom) = (Math.Min(top, y), y);
        }

        return right < 0
            ? Empty
            : Crop(
                Math.Max(left - 1, 0),
                Math.Max(top - 1, 0),
                Math.Min(right + 2, Width),
                Math.Min(bottom + 2, Height)
            );
    }

    /// <summary>
    /// A rectangle of the pixels; extended, a row gains a copy of its first pixel before it and of its last after it,
    /// as the corners of a border repeated all round.
    /// </summary>
    internal Raster Strip(int left, int top, int width, int height, bool extended)
    {
        int pad = extended ? 1 : 0;
        int stride = (width + 2 * pad) * 4;
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            var row = Pixels.AsSpan(((top + y) * Width + left) * 4, width * 4);
            var into = pixels.AsSpan(y * stride, stride);
            row.CopyTo(into[(pad * 4)..]);
            if (extended)
            {
                row[..4].CopyTo(into);
                row[^4..].CopyTo(into[^4..]);
            }
        }

        return new Raster(width + 2 * pad, height, pixels, default);
    }

    Raster Crop(int left, int top, int right, int bottom)
    {
        int width = right - left;
        var pixels = new byte[width * (bottom - top) * 4];
        for (int y = top; y < bottom; y++)
            Pixels.AsSpan((y * Width + left) * 4, width * 4).CopyTo(pixels.AsSpan((y - top) * width * 4));

        var unit = Area.Size / new Vector2(Width, Height);
        var area = new Rect(Area.Min + unit * new Vector2(left, top), Area.Min + unit * new Vector2(right, bottom));
        return new Raster(width, bottom - top, pixels, area);
    }
}
